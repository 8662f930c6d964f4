using Glowmere.Engine.Particles;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.PopUps;

/// <summary>The faces that show over a guest's head.</summary>
public sealed class EmojiVFX : Asset
{
    public required IReadOnlyList<Template<ParticleEmitter>> Sad;
    public required IReadOnlyList<Template<ParticleEmitter>> Happy;
    public required Vector3 emojiScale;

    public void PlayHappy(Node parent, float destroyTime, float chance) => Play(Happy, parent, destroyTime, chance);

    public void PlaySad(Node parent, float destroyTime, float chance) => Play(Sad, parent, destroyTime, chance);

    private void Play(IReadOnlyList<Template<ParticleEmitter>> faces, Node parent, float seconds, float chance)
    {
        if (Rng.Value > chance)
            return;

        var emoji = Fleeting.Show(faces.RandomElement(), parent, Vector3.Zero, seconds);
        emoji.Node.Rotation = Quaternion.Identity;
        emoji.Node.LocalScale = emojiScale;
        emoji.Play();
    }
}
