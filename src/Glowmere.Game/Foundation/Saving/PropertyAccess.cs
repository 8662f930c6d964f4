using System.Reflection;

namespace Glowmere.Game.Foundation.Saving;

/// <summary>
/// Reads and writes a saved property through delegates bound to its accessors. Reflection's own calls compile code
/// for each property while the game runs, and some systems cannot bear code that is made at run time.
/// </summary>
internal abstract class PropertyAccess
{
    public static PropertyAccess For(PropertyInfo property)
    {
        var typed = typeof(Typed<,>).MakeGenericType(property.DeclaringType!, property.PropertyType);
        return ((PropertyAccess)Activator.CreateInstance(typed)!).Bound(property);
    }

    public abstract object? Get(object owner);

    /// <summary>Null stands for the default of any type.</summary>
    public abstract void Set(object owner, object? value);

    protected abstract PropertyAccess Bound(PropertyInfo property);

    /// <summary>Made unbound first, since a constructor with arguments would be called by reflection.</summary>
    private sealed class Typed<TOwner, TValue>(Func<TOwner, TValue>? get, Action<TOwner, TValue>? set)
        : PropertyAccess
    {
        public Typed()
            : this(null, null)
        {
        }

        public override object? Get(object owner) => get!((TOwner)owner);

        public override void Set(object owner, object? value) =>
            set!((TOwner)owner, value is null ? default! : (TValue)value);

        protected override PropertyAccess Bound(PropertyInfo property) => new Typed<TOwner, TValue>(
            property.GetMethod!.CreateDelegate<Func<TOwner, TValue>>(),
            property.SetMethod!.CreateDelegate<Action<TOwner, TValue>>());
    }
}
