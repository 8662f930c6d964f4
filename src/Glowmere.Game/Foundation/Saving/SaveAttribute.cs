using System.Runtime.CompilerServices;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Foundation.Saving;

/// <summary>Marks a public property of a saveable asset or component as saved. Its setter may be private.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SaveAttribute(SaveTag tag = SaveTag.Permanent, [CallerLineNumber] int line = 0) : Attribute
{
    public SaveTag SaveTag { get; set; } = tag;

    /// <summary>Whether a negative value is one the property can have, rather than damage.</summary>
    public bool MayBeNegative { get; init; }

    /// <summary>Properties are applied in the order they are declared in, which reflection does not promise.</summary>
    internal int Line => line;
}
