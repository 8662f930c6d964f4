/*
 * Passes both DJ nodes, the purchase and the fog to a SpecialFigure built anew on each use:
 * ShowOwned runs at start, and Reveal runs as a routine once the purchase is bought.
 */
using Glowmere.Engine.Particles;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Club.Dancing;

/// <summary>Puts the standard or the special DJ behind the decks.</summary>
public sealed class DjSystem : Component
{
    public required DJ stdDJ;
    public required DJ specialDJ;
    public required IAP specialIAP;
    public required ParticleEmitter boughtFog;

    private SpecialFigure Figure => new(specialIAP, stdDJ.Node, specialDJ.Node, boughtFog);

    protected override void OnStart()
    {
        Figure.ShowOwned();
        specialIAP.OnBought += DjBought;
    }

    protected override void OnDestroyed() => specialIAP.OnBought -= DjBought;

    private void DjBought() => Run(Figure.Reveal());
}
