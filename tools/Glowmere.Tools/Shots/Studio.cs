using Glowmere.Desktop.Rendering;
using Glowmere.Tools.Headless;
using SkiaSharp;

namespace Glowmere.Tools.Shots;

/// <summary>Photographs the thread's world: a game that the caller runs, or a subject on the studio floor.</summary>
public sealed class Studio(GameWindow window, DirectoryInfo folder, string setName, string wantedPrefix) : IDisposable
{
    private const float CameraDistance = 60;

    private HeadlessHost? stage;

    public int Saved { get; private set; }

    /// <summary>Whether any picture whose name begins so is asked for: a way to skip a costly preparation.</summary>
    public bool Wants(string name) =>
        FullName(name).StartsWith(wantedPrefix, StringComparison.Ordinal)
        || wantedPrefix.StartsWith(FullName(name), StringComparison.Ordinal);

    /// <summary>Starts a fresh world with the subject on a lit floor, and ends the one before.</summary>
    /// <param name="lookAt">A little above the origin, if absent.</param>
    public HeadlessHost Show(Node subject, float cameraSize = 8, Vector3? lookAt = null)
    {
        var host = Show(cameraSize, lookAt);
        host.Add(subject);
        host.Step();
        return host;
    }

    /// <summary>Starts a fresh world with an empty floor, for subjects that can only be built inside a world.</summary>
    public HeadlessHost Show(float cameraSize = 8, Vector3? lookAt = null)
    {
        Dispose();
        stage = new HeadlessHost().Start();
        stage.Add(StudioFloor.Build());
        stage.Add(new Node("Camera") { new Camera() });
        Aim(lookAt ?? Vector3.UnitY, cameraSize);
        return stage;
    }

    /// <summary>Points the main camera. A camera rig takes it back in the next step.</summary>
    public static void Aim(Vector3 lookAt, float cameraSize)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera to aim.");
        camera.Size = cameraSize;
        camera.Node.Rotation = Rotations.Euler(Camera.ViewAngle);
        camera.Node.Position = lookAt - camera.Node.Forward * CameraDistance;
    }

    /// <summary>Draws the world as it is now. A new size costs a step of no time, for the layout.</summary>
    public SKBitmap Grab(int width = 1280, int height = 720)
    {
        var size = new Vector2(width, height);
        if (Host.Current.Device is HeadlessDevice device && device.ScreenSize != size)
        {
            device.ScreenSize = size;
            World.Current.Step(0);
        }

        return window.Capture(width, height);
    }

    /// <summary>Saves the world as it is now, as "set-name.png".</summary>
    public void Save(string name, int width = 1280, int height = 720)
    {
        if (Wants(name))
            Save(name, Grab(width, height));
    }

    /// <summary>Saves a screen in a wide window and in an upright one.</summary>
    public void SaveBoth(string name)
    {
        Save($"{name}-wide");
        Save($"{name}-upright", 540, 960);
    }

    /// <summary>Saves frames side by side, with some seconds of play between them.</summary>
    public void SaveStrip(string name, HeadlessHost host, int frames, float interval, int width = 240, int height = 300)
    {
        var sheet = new ContactSheet(frames);
        for (var i = 0; i < frames; i++)
        {
            sheet.Add(Grab(width, height));
            host.Run(interval);
        }

        Save(name, sheet);
    }

    public void Save(string name, ContactSheet sheet) => Save(name, sheet.Finish());

    /// <summary>Ends the studio's own world, which makes way for a game.</summary>
    public void Dispose()
    {
        stage?.Dispose();
        stage = null;
    }

    private string FullName(string name) => $"{setName}-{name}";

    private void Save(string name, SKBitmap picture)
    {
        using (picture)
        {
            if (!FullName(name).StartsWith(wantedPrefix, StringComparison.Ordinal))
                return;

            var path = Path.Combine(folder.FullName, FullName(name) + ".png");
            using var file = File.Create(path);
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
            Console.WriteLine(path);
            Saved++;
        }
    }
}
