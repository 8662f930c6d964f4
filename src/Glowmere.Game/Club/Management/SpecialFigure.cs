using Glowmere.Engine.Particles;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Club.Management;

/// <summary>A member of staff whom a product replaces, in a puff of fog, with a special one.</summary>
internal sealed class SpecialFigure(IAP product, Node standard, Node special, ParticleEmitter fog)
{
    private const float SwapSeconds = 0.1f;

    public void ShowOwned()
    {
        standard.SetActive(!product.Owned);
        special.SetActive(product.Owned);
    }

    public IEnumerator<Wait> Reveal()
    {
        if (!product.Owned)
            yield break;

        ViewFlow.Back();
        yield return Wait.For(CameraShow.Visit(fog.Node, Swap()));
    }

    private IEnumerator<Wait> Swap()
    {
        fog.Play();
        standard.SetActive(false);
        yield return Wait.Seconds(SwapSeconds);
        special.SetActive(true);
    }
}
