using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace HalvicMobile.Desktop;

/// <summary>Skia drawing straight into the window's GL framebuffer, on the context SDL made for it.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    private const uint Rgba8 = 0x8058;

    private readonly SDL_GLContextState* glContext;
    private readonly GRGlInterface glInterface;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;

    private GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRGlInterface glInterface, GRContext context)
        : base(window)
    {
        this.glContext = glContext;
        this.glInterface = glInterface;
        this.context = context;
    }

    /// <summary>A GL surface for the window, or null (with the reason) when the window has no usable GL.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, out string? problem)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
        {
            problem = "no GL context: " + SDL_GetError();
            return null;
        }
        SDL_GL_MakeCurrent(window, glContext);
        SDL_GL_SetSwapInterval(1);
        // Skia probes EGL entry points too; on a GLX context SDL would hand back pointers that crash, so none.
        var glInterface = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name));
        var context = glInterface is null ? null : GRContext.CreateGl(glInterface);
        if (context is null)
        {
            glInterface?.Dispose();
            SDL_GL_DestroyContext(glContext);
            problem = "Skia cannot draw on this GL";
            return null;
        }
        problem = null;
        return new GlSurface(window, glContext, glInterface!, context);
    }

    public override void EndFrame()
    {
        context.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        base.Dispose();
        target?.Dispose();
        context.Dispose();
        glInterface.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    protected override SKSurface MakeSurface(int width, int height)
    {
        target?.Dispose();
        int stencil, samples;
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil);
        SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, &samples);
        target = new GRBackendRenderTarget(width, height, samples, stencil, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException($"Skia made no {width}x{height} GL surface.");
    }
}
