/*
 * Compiles a named shader and sets its uniforms. The constructor joins the defines, the common
 * text and the shader's own text, and compiles the result once for each stage. Call Use before any
 * Set, since uniforms go to the shader that is enabled.
 */
using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>A shader of assets/shaders. One file holds both stages, told apart by VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string name, params string[] defines)
    {
        var source = string.Concat(defines.Select(define => $"#define {define}\n"))
            + Assets.ReadText("shaders/common.glsl")
            + Assets.ReadText($"shaders/{name}.glsl");
        _shader = Raylib.LoadShaderFromMemory(Stage("VERTEX", "out"), Stage("FRAGMENT", "in"));
        // On failure raylib may hand back its default shader instead of zero, so both are checked.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new StartupException($"The graphics driver cannot compile the shader \"{name}\".");

        // The version must come first in GLSL, hence ahead of the defines. A "varying" turns into
        // an output of the vertex stage and an input of the fragment stage.
        string Stage(string stage, string way) => $"#version 330\n#define {stage}\n" + source.Replace("varying ", $"{way} ");
    }

    /// <summary>Makes this the shader that draws, and that the setters speak to.</summary>
    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string uniform, int value) => Set(uniform, &value, ShaderUniformDataType.Int);

    public void Set(string uniform, float value) => Set(uniform, &value, ShaderUniformDataType.Float);

    public void Set(string uniform, Vector2 value) => Set(uniform, &value, ShaderUniformDataType.Vec2);

    public void Set(string uniform, Vector3 value) => Set(uniform, &value, ShaderUniformDataType.Vec3);

    public void Set(string uniform, Vector4 value) => Set(uniform, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// System.Numerics keeps translation in the fourth row, raylib in the fourth column.
    /// </summary>
    public void Set(string uniform, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(uniform), Matrix4x4.Transpose(value));

    private void Set(string uniform, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(uniform), value, (int)type, 1);

    /// <summary>
    /// Asks the driver once for each name; a missing uniform's -1 is remembered too.
    /// </summary>
    private int Locate(string uniform) =>
        _locations.TryGetValue(uniform, out var known) ? known : _locations[uniform] = Raylib.GetShaderLocation(_shader, uniform);
}
