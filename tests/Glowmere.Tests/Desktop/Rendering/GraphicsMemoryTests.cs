using System.Runtime.CompilerServices;
using Glowmere.Desktop.Rendering;
using Glowmere.Game.Economy.Startup;
using Glowmere.Tools.Staging;
using Glowmere.Tools.Windowed;
using SDL;
using Silk.NET.OpenGL;

namespace Glowmere.Tests.Desktop.Rendering;

[Collection(nameof(GameWindow))]
public sealed class GraphicsMemoryTests
{
    /// <summary>The driver numbers its objects from 1.</summary>
    private const int HighestName = 4000;

    [Fact]
    public void ACityThatIsLeftTakesItsMeshesAndItsGraphicsMemoryAlong()
    {
        using var display = VirtualDisplay.StartIfNeeded();
        using var window = new GameWindow(new WindowOptions { Size = (320, 180), Hidden = true, VSync = false });
        using var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        using var game = new HeadlessGame().Launch(Stages.Full(1));
        game.Stepped += window.Draw;
        game.Step();
        var (once, scenery) = (BytesHeld(gl), LargestMesh());

        // The same city again, so that there is an amount to expect.
        for (var change = 0; change < 2; change++)
        {
            GameLoader.Current.LoadCurrentScene();
            game.Step(3);
        }

        GC.Collect();
        Assert.False(scenery.IsAlive);
        Assert.InRange(BytesHeld(gl), once * 0.95, once * 1.05);
    }

    [Fact]
    public unsafe void AClosedWindowFreesThePicturesOfItsFramesBeforeItsContextGoes()
    {
        using var display = VirtualDisplay.StartIfNeeded();
        Assert.True(SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
        var window = new GameWindow(new WindowOptions { Size = (320, 180), Hidden = true, VSync = false });

        // A context that shares the window's objects outlives it, and sees what the window leaves behind.
        var windowContext = SDL3.SDL_GL_GetCurrentContext();
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var other = SDL3.SDL_CreateWindow(
            "other", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var witness = SDL3.SDL_GL_CreateContext(other);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        try
        {
            Assert.True(witness is not null && SDL3.SDL_GL_MakeCurrent(window.Handle, windowContext));
            var size = window.PixelSize;
            using (var game = new HeadlessGame().Launch(Stages.Full(1)))
            {
                game.Stepped += window.Draw;
                game.Step(2);
            }

            using var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
            Assert.Contains(size, Textures(gl));
            window.Dispose();

            Assert.True(SDL3.SDL_GL_MakeCurrent(other, witness));
            Assert.DoesNotContain(size, Textures(gl));
        }
        finally
        {
            SDL3.SDL_GL_DestroyContext(witness);
            SDL3.SDL_DestroyWindow(other);
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LargestMesh() =>
        new(MeshRenderer.All.ToArray().Select(renderer => renderer.Mesh).MaxBy(mesh => mesh.TriangleCount));

    private static long BytesHeld(GL gl)
    {
        var bytes = 0L;
        for (var name = 1u; name <= HighestName; name++)
        {
            if (gl.IsBuffer(name))
            {
                gl.BindBuffer(BufferTargetARB.CopyReadBuffer, name);
                bytes += gl.GetBufferParameter(BufferTargetARB.CopyReadBuffer, BufferPNameARB.Size);
            }
        }

        return bytes + Textures(gl).Sum(size => 4L * (long)size.X * (long)size.Y);
    }

    /// <summary>The size of each texture there is.</summary>
    private static List<Vector2> Textures(GL gl)
    {
        List<Vector2> sizes = [];
        for (var name = 1u; name <= HighestName; name++)
        {
            if (gl.IsTexture(name))
            {
                gl.BindTexture(TextureTarget.Texture2D, name);
                gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
                gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);
                sizes.Add(new Vector2(width, height));
            }
        }

        return sizes;
    }
}
