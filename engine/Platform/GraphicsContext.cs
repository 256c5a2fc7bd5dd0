using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Engine.Platform;

/// <summary>An OpenGL 3.3 core context and the surface it draws on. It belongs to the thread that made it.</summary>
public sealed unsafe class GraphicsContext : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <param name="size">In the desktop's units, which on a dense display may be larger than pixels.</param>
    internal GraphicsContext(string title, (int Width, int Height) size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Surface = SDL_CreateWindow(title, size.Width, size.Height, flags);
        context = Surface is null ? null : SDL_GL_CreateContext(Surface);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_DestroyWindow(Surface);
            throw new FatalException($"OpenGL 3.3 is not available: {reason}");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    internal GL Gl { get; }

    internal SDL_Window* Surface { get; private set; }

    /// <summary>A context whose surface nobody sees. On Linux it needs no display.</summary>
    public static GraphicsContext Offscreen(int width = 540, int height = 960)
    {
        StartVideo(OperatingSystem.IsLinux() ? "offscreen" : null);
        return new GraphicsContext("", (width, height), default);
    }

    public void Dispose()
    {
        if (Surface is null)
            return;

        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Surface);
        Surface = null;
    }

    /// <summary>Video stays on until the process ends, so that only the first context waits for the driver.</summary>
    internal static void StartVideo(string? drivers)
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;

        if (drivers is not null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new FatalException($"There is no display to open a window on: {SDL_GetError()}");
    }
}
