using System.Buffers.Binary;
using System.Diagnostics;

namespace Quorvel.Tests;

/// <summary>An X display of the game window's size, whose pixels can be read.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TempFolder _folder = new();
    private readonly Process _server;

    public VirtualScreen()
    {
        _server = Tool.Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Location]);
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Sends real mouse and key events.</summary>
    public void Do(string xdotoolCommands) => Tool.Run("xdotool", xdotoolCommands.Split(' '), display: Name);

    public Screenshot Look()
    {
        // The server keeps its screen in a file: a header, a colour table of 12 bytes an entry, then the pixels.
        var file = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var start = BinaryPrimitives.ReadInt32BigEndian(file) + 12 * BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(76));
        return new Screenshot(file.AsMemory(start));
    }

    /// <summary>The server stops answering, as a hung one would.</summary>
    public void Freeze() => Tool.Run("sh", ["-c", $"kill -STOP {_server.Id}"]);

    public void Dispose()
    {
        Tool.Run("sh", ["-c", $"kill -CONT {_server.Id} && kill {_server.Id}"]);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    public sealed class Screenshot(ReadOnlyMemory<byte> pixels)
    {
        /// <summary>A blank or half-drawn window has a handful; a lit scene with text has hundreds.</summary>
        public int ColorCount => Samples().Distinct().Count();

        public Rgba At(Vector2 pixel) => Rgba.Hex(BitConverter.ToUInt32(pixels.Span[(((int)pixel.Y * Width + (int)pixel.X) * 4)..]));

        /// <summary>The part of the picture that differs from <paramref name="other"/>, 0 to 1.</summary>
        public double ChangeFrom(Screenshot other) => Samples().Zip(other.Samples()).Average(pair => pair.First == pair.Second ? 0 : 1);

        /// <summary>
        /// The 80-pixel squares whose mean colour moved by more than <paramref name="by"/> from <paramref name="other"/>'s:
        /// a shake of the camera or a small shift of the scene moves few of them far, what is missing or out of place many.
        /// </summary>
        public int SquaresChangedFrom(Screenshot other, float by) =>
            Squares().Zip(other.Squares()).Count(pair => Vector3.Distance(pair.First, pair.Second) > by);

        private IEnumerable<Vector3> Squares()
        {
            const int Side = 80, Step = 4;
            for (var top = 0; top < Height; top += Side)
            {
                for (var left = 0; left < Width; left += Side)
                {
                    var sum = Vector3.Zero;
                    for (var y = top; y < top + Side; y += Step)
                    {
                        for (var x = left; x < left + Side; x += Step)
                        {
                            sum += At(new Vector2(x, y)).Rgb;
                        }
                    }

                    yield return sum / (Side / Step * (Side / Step));
                }
            }
        }

        private IEnumerable<Rgba> Samples() =>
            from y in Enumerable.Range(0, Height / 6) from x in Enumerable.Range(0, Width / 6) select At(new Vector2(x, y) * 6);
    }
}
