using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Skidvale.Engine.Rendering.Texture;

namespace Skidvale.Engine.Sdl;

/// <summary>The game's window and its OpenGL context. Use it only from the thread that opened it.</summary>
public sealed unsafe class SdlWindow : IWindow, IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GlDevice device;
    private readonly SdlInput input;

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public SdlWindow(string title, int width, int height, bool fullscreen = false)
    {
        // Left to itself, SDL falls back to a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new WindowException($"{title} needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        window = SDL_CreateWindow(title, width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_DestroyWindow(window);
            throw new WindowException($"{title} needs OpenGL 3.3, which the graphics driver does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(window, Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)), () => SDL_GL_SwapWindow(window));
        input = new SdlInput(window);
        WaitsForDisplay = !device.IsSoftware;
        Graphics.Use(device);
        Scene.Unloaded += device.DropUploads;
        ReportSize();
    }

    /// <summary>Whether a frame waits for the display's refresh, which prevents tearing.</summary>
    public bool WaitsForDisplay
    {
        get;
        set => SDL_GL_SetSwapInterval((field = value) ? 1 : 0);
    }

    /// <summary>Draws only one frame in so many, for scripts that run faster than they could be shown.</summary>
    public int DrawEvery { get; set; } = 1;

    /// <summary>How many meshes and textures the driver holds.</summary>
    public int GraphicsObjectCount => device.ObjectCount;

    public void PollEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                Host.Quit();
            input.Handle(next);
        }
        input.Update();
        ReportSize();
    }

    public void Draw()
    {
        if (Time.FrameCount % DrawEvery != 0 || (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
        {
            device.ShowWaitingFrame();
            return;
        }

        Graphics.DrawFrame();
        device.EndFrame();
    }

    /// <summary>Draws the scene as it stands and returns the picture.</summary>
    public Texture Capture()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        Graphics.DrawFrame();
        device.ReadPixels(null, picture);
        foreach (ref var pixel in picture.Pixels)
            pixel.A = byte.MaxValue;
        return picture;
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);

        // The driver gives the window buffers of the new size when it next shows one.
        SDL_GL_SwapWindow(window);
        ReportSize();
    }

    public void Dispose()
    {
        Scene.Unloaded -= device.DropUploads;
        input.Dispose();
        Graphics.Use(null);
        SDL_GL_DestroyContext(context);

        // The connection to the display stays: an X server that loses its last client restarts, and refuses the next window.
        SDL_DestroyWindow(window);
    }

    private void ReportSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height))
            Screen.Resize(width, height);
    }
}
