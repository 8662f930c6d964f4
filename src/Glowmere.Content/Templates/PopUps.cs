using Glowmere.Content.Models;
using Glowmere.Engine.Particles;
using Glowmere.Game.Club.PopUps;

namespace Glowmere.Content.Templates;

/// <summary>What shows over people's heads.</summary>
public static class PopUps
{
    public static readonly Template<EarnMoneyFX> Money = () =>
    {
        var text = new WorldText { Size = 1.25f, Color = Palette.Gold, Floats = true };
        return new Node("Money") { text }.Attach(new EarnMoneyFX { text = text });
    };

    public static EmojiVFX Emojis() => new()
    {
        Happy = [Emoji("emoji-happy-1"), Emoji("emoji-happy-2"), Emoji("emoji-happy-3")],
        Sad = [Emoji("emoji-sad-1"), Emoji("emoji-sad-2")],
        emojiScale = Vector3.One,
    };

    private static Template<ParticleEmitter> Emoji(string sprite)
    {
        var effect = new ParticleEffect
        {
            Sprite = new Sprite(sprite),
            Burst = 1,
            Life = (1.9f, 1.9f),
            Size = (1.1f, 1.3f),
            Velocity = new Vector3(0, 0.6f, 0),
            Gravity = 0.3f,
            Follows = true,
        };
        return () => new Node("Emoji").Attach(new ParticleEmitter(effect));
    }
}
