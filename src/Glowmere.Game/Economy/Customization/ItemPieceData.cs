using Glowmere.Game.Foundation.Saving;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Economy.Customization;

/// <summary>One piece of the floor, one laser or one smoke machine: bought once, then coloured and dimmed.</summary>
public sealed class ItemPieceData : SaveableAsset
{
    public required int id;
    public required ItemData item;
    public required Cost buyCost;
    public required Color defaultColor;
    public required float defaultPower;
    public required bool ownedAtStart;

    public event Action? ColorChanged;

    public event Action? PowerChanged;

    public event Action? OnActivate;

    public event Action? OnDeactivate;

    public event Action? Bought;

    /// <summary>Raised when any piece was bought.</summary>
    public static WorldEvent ItemsChanged { get; } = new();

    [Save(SaveTag.Permanent)]
    public bool Owned { get; set; }

    /// <summary>Red, green, blue and alpha.</summary>
    [Save(SaveTag.Permanent)]
    public float[]? ColorSave { get; set; }

    [Save(SaveTag.Permanent)]
    public float Power { get; set; }

    /// <summary>Whether this is the piece that is being customised.</summary>
    public bool IsActive { get; set; }

    /// <summary>While other looks are being tried: the one that is paid for, which is what a save stores.</summary>
    public (Color Color, float Power)? PaidLook { get; set; }

    public int ID => id;

    public Cost BuyCost => buyCost;

    /// <summary>In the middle of a load there is no colour yet, and the default stands in.</summary>
    public Color Color
    {
        get => ColorSave is [var red, var green, var blue, var alpha] ? new(red, green, blue, alpha) : defaultColor;
        set => ColorSave = [value.R, value.G, value.B, value.A];
    }

    public bool Buy()
    {
        if (!buyCost.TryBuy("customization", saveName))
            return false;

        Owned = true;
        ItemsChanged.Raise();
        Bought?.Invoke();
        return true;
    }

    public void SetupColor(Color color)
    {
        Color = color;
        ColorChanged?.Invoke();
    }

    public void SetupPower(float power)
    {
        Power = Math.Clamp(power, 0, 1);
        PowerChanged?.Invoke();
    }

    public void Customize()
    {
        if (Owned)
            Activate();
    }

    public void Activate()
    {
        IsActive = true;
        OnActivate?.Invoke();
    }

    public void Deactivate()
    {
        IsActive = false;
        OnDeactivate?.Invoke();
    }

    protected override void OnEnabled()
    {
        ApplyStartValues();
        base.OnEnabled();
    }

    protected override void SaveLoaded()
    {
        if (ColorSave is null)
            ApplyStartValues();
        SetupColor(Color);
        SetupPower(Power);
    }

    protected override void OnPrepareToSave(List<SaveStruct> records)
    {
        var onShow = (Color, Power);
        (Color, Power) = PaidLook ?? onShow;
        base.OnPrepareToSave(records);
        (Color, Power) = onShow;
    }

    private void ApplyStartValues()
    {
        Color = defaultColor;
        Power = defaultPower;
        Owned |= ownedAtStart;
    }
}
