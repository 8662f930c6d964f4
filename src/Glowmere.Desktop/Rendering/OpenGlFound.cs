using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Glowmere.Desktop.Rendering;

/// <summary>What the machine's OpenGL says it is: for the log, and for a player whose OpenGL is too old.</summary>
internal static unsafe class OpenGlFound
{
    private const uint Renderer = 0x1F01;
    private const uint Version = 0x1F02;

    /// <summary>The version and the renderer of the context that is current.</summary>
    public static string Current()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "unknown" : $"{Text(getString(Version))} on {Text(getString(Renderer))}";

        static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "unknown";
    }

    /// <summary>What a context with no demands has to offer in a window, or null where there is none at all.</summary>
    public static string? Offered(SDL_Window* window)
    {
        SDL_GL_ResetAttributes();
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        var offered = Current();
        SDL_GL_DestroyContext(context);
        return offered;
    }
}
