/*
 * Holds a stage's buildings as alleys of placed kit parts, and turns them into a compact gzip file
 * and back. ToBytes and FromBytes walk the same tree of alleys, buildings and parts, with a reader
 * and a writer for each level and a count before each array. The file has no field names or
 * version, so a reader must take its fields in the very order and types in which its writer puts
 * them. Part positions and all angles are rounded to steps, so a round trip can shift them
 * slightly.
 */
using System.IO.Compression;

namespace Quorvel.Content;

/// <param name="Knots">Of its spline, as it lay when the buildings were placed.</param>
public sealed record StoredAlley(string Name, Vector3[] Knots, StoredBuilding[] Buildings);

/// <param name="Yaw">Degrees.</param>
/// <param name="Parts">In the building's own space, its base first.</param>
public sealed record StoredBuilding(float SplineTime, Vector3 Position, float Yaw, PlacedPart[] Parts)
{
    /// <summary>
    /// The offset is turned by the building's yaw before the building's position is added; the
    /// other way round, the part would swing about the world's origin. The two yaws are summed
    /// without wrapping, so 300 and 90 give 390.
    /// </summary>
    public PlacedPart ToWorld(PlacedPart placed) =>
        new(placed.Part, Position + Vector3.Transform(placed.Position, Rotations.Yaw(Yaw)), Yaw + placed.Yaw);
}

/// <summary>A stage's city as the authoring tool left it: which parts of the kit stand where.</summary>
/// <param name="Seed">Builds the same city again.</param>
public sealed record StoredCity(int Seed, StoredAlley[] Alleys)
{
    // A part's place in its building is kept in 16 bits a number.
    private const float StepsPerMetre = 100;
    /// <summary>
    /// In a signed 16-bit number, this leaves room for about 3276 degrees either way, and the steps
    /// above for about 327 metres.
    /// </summary>
    private const float StepsPerDegree = 10;

    /// <summary>
    /// The world positions are worked out anew each time this is enumerated, so keep the result if
    /// it is needed more than once.
    /// </summary>
    public IEnumerable<PlacedPart> Parts =>
        Alleys.SelectMany(alley => alley.Buildings).SelectMany(building => building.Parts.Select(building.ToWorld));

    public static string FileName(StageDesign stage) => $"{stage.AssetName}.city";

    /// <summary>The city that is built into the game; an empty one for a new stage that has none yet.</summary>
    public static StoredCity Of(StageDesign stage) =>
        EmbeddedFile.Exists(FileName(stage)) ? FromBytes(EmbeddedFile.Read(FileName(stage))) : new StoredCity(0, []);

    public static StoredCity FromBytes(byte[] bytes)
    {
        using var file = new BinaryReader(new BufferedStream(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress)));
        return new StoredCity(file.ReadInt32(), ReadAll(file, ReadAlley));
    }

    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using (var file = new BinaryWriter(new BufferedStream(new GZipStream(bytes, CompressionLevel.SmallestSize))))
        {
            file.Write(Seed);
            WriteAll(file, Alleys, Write);
        }

        // The bytes are complete only now: closing the writer flushed the buffer and wrote the end
        // of the gzip data. ToArray still works on a closed MemoryStream.
        return bytes.ToArray();
    }

    private static StoredAlley ReadAlley(BinaryReader file) =>
        new(file.ReadString(), ReadAll(file, ReadPoint), ReadAll(file, ReadBuilding));

    private static void Write(BinaryWriter file, StoredAlley alley)
    {
        file.Write(alley.Name);
        WriteAll(file, alley.Knots, Write);
        WriteAll(file, alley.Buildings, Write);
    }

    /// <summary>
    /// Only the yaw is in steps here; the spline time and the position are full floats, since a
    /// building can lie anywhere along the stage.
    /// </summary>
    private static StoredBuilding ReadBuilding(BinaryReader file) =>
        new(file.ReadSingle(), ReadPoint(file), file.ReadInt16() / StepsPerDegree, ReadAll(file, ReadPart));

    private static void Write(BinaryWriter file, StoredBuilding building)
    {
        file.Write(building.SplineTime);
        Write(file, building.Position);
        WriteSteps(file, building.Yaw * StepsPerDegree);
        WriteAll(file, building.Parts, Write);
    }

    private static PlacedPart ReadPart(BinaryReader file)
    {
        var (shape, facade, width, variant) = ((PartShape)file.ReadByte(), (Facade)file.ReadByte(), file.ReadByte(), file.ReadByte());
        // The arguments are evaluated as they are written, so Wall is read before Accent. The
        // variant lies before both colours in the file and was therefore read above, though the
        // constructor takes it last.
        var part = new KitPart(shape, facade, width, Wall: file.ReadUInt32(), Accent: file.ReadUInt32(), variant);
        var position = new Vector3(file.ReadInt16(), file.ReadInt16(), file.ReadInt16()) / StepsPerMetre;
        return new PlacedPart(part, position, file.ReadInt16() / StepsPerDegree);
    }

    private static void Write(BinaryWriter file, PlacedPart placed)
    {
        var (part, steps) = (placed.Part, placed.Position * StepsPerMetre);
        file.Write([(byte)part.Shape, (byte)part.Facade, part.Width, part.Variant]);
        file.Write(part.Wall);
        file.Write(part.Accent);
        WriteSteps(file, steps.X, steps.Y, steps.Z, placed.Yaw * StepsPerDegree);
    }

    private static Vector3 ReadPoint(BinaryReader file) => new(file.ReadSingle(), file.ReadSingle(), file.ReadSingle());

    private static void Write(BinaryWriter file, Vector3 point)
    {
        file.Write(point.X);
        file.Write(point.Y);
        file.Write(point.Z);
    }

    private static void WriteSteps(BinaryWriter file, params ReadOnlySpan<float> numbers)
    {
        foreach (var number in numbers)
        {
            // The checked cast throws on a number that does not fit, where a plain one would store
            // a wrong place: 327 metres is 32700 steps and passes, 328 is 32800 and fails.
            file.Write(checked((short)MathF.Round(number)));
        }
    }

    /// <summary>
    /// The count is read before any item, and the collection expression runs the whole query at
    /// once, so the items are read in order while the file is still open.
    /// </summary>
    private static T[] ReadAll<T>(BinaryReader file, Func<BinaryReader, T> read) =>
        [.. Enumerable.Range(0, file.ReadUInt16()).Select(_ => read(file))];

    private static void WriteAll<T>(BinaryWriter file, T[] items, Action<BinaryWriter, T> write)
    {
        // An array of more than 65535 items throws here, before its count is written.
        file.Write(checked((ushort)items.Length));
        Array.ForEach(items, item => write(file, item));
    }
}
