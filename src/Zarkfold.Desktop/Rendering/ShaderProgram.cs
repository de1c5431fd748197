using System.Text;
using Raylib_cs;

namespace Zarkfold.Desktop.Rendering;

/// <summary>One variant of a shader pair in <c>content/shaders</c>.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string name, params string[] variants)
    {
        var header = "#version 330\n" + string.Concat(variants.Select(variant => $"#define {variant}\n"));
        _shader = Raylib.LoadShaderFromMemory(Source("vs"), Source("fs"));
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new ContentException($"content/shaders/{name} does not compile as {string.Join(' ', variants)}.");

        string Source(string stage) => header + Encoding.UTF8.GetString(Content.ReadBytes($"shaders/{name}.{stage}"));
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        return location;
    }
}
