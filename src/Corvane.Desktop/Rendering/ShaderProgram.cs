/*
 * Compiles a vertex and a fragment shader, attaches both to a new program and links it; the first
 * step that fails throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

internal static class ShaderProgram
{
    /// <param name="what">Names the program in a failure, as in "The scene's VertexShader does not compile".</param>
    /// <exception cref="InvalidOperationException">The driver refused a shader or the program.</exception>
    public static uint Link(GL gl, string vertexSource, string fragmentSource, string what)
    {
        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {what} shader does not link: {gl.GetProgramInfoLog(program)}");
        return program;

        void Attach(ShaderType type, string source)
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            // GL reports a failed compile only through this status, where 0 is false, so without
            // the check it would surface later as a vaguer link error.
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException(
                    $"The {what} {type} does not compile: {gl.GetShaderInfoLog(shader)}"
                );
            gl.AttachShader(program, shader);
            // An attached shader is only marked here; the driver frees it with the program, so
            // callers have one handle to delete.
            gl.DeleteShader(shader);
        }
    }
}
