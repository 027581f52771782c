/*
 * Compiles a vertex and a fragment shader from embedded resources and sets their uniforms by name.
 * The typed Set overloads lead to one pointer-based call, except for matrices, and look locations
 * up through a shared cache. Uniform values go to the program in use, so Use must come first.
 */
namespace SweetShift.Desktop.Drawing.Gpu;

/// <summary>The pair of shaders of one name in the Shaders folder. Uniforms are set after <see cref="Use"/>.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Raylib_cs.Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string name, string? define = null)
    {
        // GLSL wants the version before anything else, so it is added here, with the define after
        // it, and the source files must not carry their own.
        var header = define is null ? "#version 330\n" : $"#version 330\n#define {define}\n";
        _shader = Raylib.LoadShaderFromMemory(header + Source($"{name}.vert"), header + Source($"{name}.frag"));
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    /// <summary>
    /// System.Numerics keeps a translation in the fourth row and raylib in the fourth column, hence
    /// the transpose.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => Rlgl.SetUniformMatrix(Location(uniform), Matrix4x4.Transpose(value));

    public void Set(string uniform, Color value) => Set(uniform, value.AsVector().AsVector3());

    public void Set(string uniform, Vector3 value) => Set(uniform, &value, Raylib_cs.ShaderUniformDataType.Vec3);

    public void Set(string uniform, Vector2 value) => Set(uniform, &value, Raylib_cs.ShaderUniformDataType.Vec2);

    public void Set(string uniform, float value) => Set(uniform, &value, Raylib_cs.ShaderUniformDataType.Float);

    /// <summary>
    /// The uniform receives the slot number, not the texture's id, so textures sampled together
    /// need different slots.
    /// </summary>
    public void Set(string uniform, GpuTexture texture, int slot)
    {
        texture.Bind(slot);
        Set(uniform, &slot, Raylib_cs.ShaderUniformDataType.Int);
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Set(string uniform, void* value, Raylib_cs.ShaderUniformDataType type) =>
        Rlgl.SetUniform(Location(uniform), value, (int)type, 1);

    /// <summary>
    /// A name the shader lacks gives -1, which is cached too, and OpenGL ignores values set at -1.
    /// </summary>
    private int Location(string uniform) =>
        _locations.TryGetValue(uniform, out var known) ? known : _locations[uniform] = Raylib.GetShaderLocation(_shader, uniform);
}
