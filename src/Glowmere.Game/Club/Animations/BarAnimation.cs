using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.People;

namespace Glowmere.Game.Club.Animations;

/// <summary>The barman shakes a drink and slides it over.</summary>
public sealed class BarAnimation : DepartmentAnimationBase
{
    private const float SlideSeconds = 0.5f;

    public required PersonAnimations barman;
    public required Node drink;
    public required Node rightHand;
    public required Node drinkPosition;

    private bool isOrdered;

    public override void PlayAnimation(Guest guest)
    {
        isOrdered = true;
        barman.PlayShake();
    }

    public override void StopAnimation(Guest guest)
    {
        isOrdered = false;
        drink.KillTweens();
        drink.SetActive(false);
    }

    /// <summary>For the moment of the shake at which the drink is handed over, if the guest is still there.</summary>
    public void ServeDrink()
    {
        if (!isOrdered)
            return;

        isOrdered = false;
        drink.Position = rightHand.Position;
        drink.TweenPosition(drinkPosition.Position, SlideSeconds).Eased(Ease.OutCubic);
        drink.SetActive(true);
    }
}
