/*
 * Opens an SDL window with its OpenGL context and owns both until disposal. TryCreate sets the
 * attributes, then makes the window, then the context, and runs the constructor only when both
 * exist. The constructor loads the GL functions and reads the renderer's name and sample count,
 * which needs the new context to be current.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>A native window, hidden at first, with a current OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly SDL_GLContextState* _context;

    private GlWindow(SDL_Window* handle, SDL_GLContextState* context)
    {
        Handle = handle;
        _context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = Gl.GetStringS(StringName.Renderer);
        // Asks the context what it was given, which may differ from the count requested.
        Samples = Gl.GetInteger(GetPName.Samples);
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }
    public string Renderer { get; }
    public int Samples { get; }

    /// <summary>
    /// One fragment anywhere in the name is enough, and case counts: "llvmpipe (LLVM)" matches,
    /// "LLVMpipe" does not.
    /// </summary>
    public bool IsSoftware => SoftwareRenderers.Any(Renderer.Contains);

    /// <returns>Null when the machine has no such context; SDL's last error says why.</returns>
    public static GlWindow? TryCreate(string title, int width, int height, int samples)
    {
        // SDL reads these attributes while creating the window and the context, so setting them
        // later would have no effect on this pair.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        // 4 samples ask for one multisample buffer of 4; 0 turns multisampling off.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        SDL_Window* handle = SDL_CreateWindow(title, width, height, Flags);
        if (handle is null)
            return null;
        SDL_GLContextState* context = SDL_GL_CreateContext(handle);
        if (context is not null)
            return new GlWindow(handle, context);
        // No GlWindow exists yet to own the handle, so it is released here.
        SDL_DestroyWindow(handle);
        return null;
    }

    public void Dispose()
    {
        // Undoes creation backwards: the context goes before the window it was made for.
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
    }
}
