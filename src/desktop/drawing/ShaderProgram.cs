/*
 * Turns a pair of shader sources into a linked OpenGL program: each is compiled and attached in
 * turn, then the two are linked, and a failure at either stage throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Gloop.Desktop;

internal static class ShaderProgram
{
    /// <summary>Compiles and links two GLSL 3.30 sources, given without their version line.</summary>
    public static uint Build(GL gl, string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, vertexSource);
        Attach(gl, program, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        // OpenGL reports a failed link only through this status, so a vertex output that
        // mismatches its fragment input surfaces here.
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out var linked);
        return linked != 0 ? program : throw Refusal(gl.GetProgramInfoLog(program));
    }

    private static void Attach(GL gl, uint program, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
        {
            throw Refusal(gl.GetShaderInfoLog(shader));
        }

        gl.AttachShader(program, shader);
        // An attached shader is only marked for deletion here, and lives until the program lets go
        // of it.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// Driver logs can span several lines; joining them keeps the message on one.
    /// </summary>
    private static DisplayException Refusal(string log) => new($"the OpenGL driver refused a shader ({log.Trim().ReplaceLineEndings(" ")})");
}
