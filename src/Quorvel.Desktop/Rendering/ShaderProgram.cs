/*
 * Compiles a vertex and a fragment source into one program, with each switch turned into a define
 * that both stages see, and feeds its uniforms. Call Use before Set, since a uniform goes to
 * whichever program is in use. Locations are looked up by name on first use and kept.
 */
using UniformType = Raylib_cs.ShaderUniformDataType;

namespace Quorvel.Desktop;

/// <summary>A compiled shader. Its matrices multiply from the right, as ours do.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Raylib_cs.Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string vertex, string fragment, params string[] switches)
    {
        var header = "#version 330\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        _shader = Raylib.LoadShaderFromMemory(header + vertex, header + fragment);
        // Raylib hands back its default shader when a source fails to compile, so checking for 0
        // alone would miss the failure.
        if (_shader.Id == 0 || _shader.Id == Gl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("A shader did not compile.");
        }
    }

    public void Use() => Gl.EnableShader(_shader.Id);

    public void Set(string name, in Matrix4x4 value) => Gl.SetUniformMatrix(Location(name), value);

    public void Set(string name, Vector3 value) => Gl.SetUniform(Location(name), &value, (int)UniformType.Vec3, 1);

    public void Set(string name, Vector4 value) => Gl.SetUniform(Location(name), &value, (int)UniformType.Vec4, 1);

    public void Dispose() => Raylib.UnloadShader(_shader);

    private int Location(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = Raylib.GetShaderLocation(_shader, name);
}
