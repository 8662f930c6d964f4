namespace Glowmere.Engine.Animation;

/// <summary>Plays one of a few clips on its own node, with no blending. It begins with the first.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private Armature? armature;
    private Clip? playing = clips[0];
    private double seconds;

    public bool IsPlaying => playing is not null;

    public void Play(string? name = null)
    {
        playing = name is null ? clips[0] : clips.First(clip => clip.Name == name);
        seconds = 0;
    }

    public void Stop() => playing = null;

    protected override void OnLateStep()
    {
        if (playing is null)
            return;

        seconds += Time.Delta;
        armature ??= new Armature([Node]);
        armature.Lay(playing, seconds, 1);
        armature.Write();
    }
}
