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

            if (gl.IsTexture(name))
            {
                gl.BindTexture(TextureTarget.Texture2D, name);
                gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
                gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);
                bytes += 4L * width * height;
            }
        }

        return bytes;
    }
}
