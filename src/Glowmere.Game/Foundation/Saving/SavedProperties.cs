using System.Collections.Concurrent;
using System.Reflection;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Foundation.Saving;

/// <summary>
/// The part that one asset or component takes in saving: its marked properties and its registration. Saveable
/// assets and saveable components are this one protocol behind two base classes.
/// </summary>
internal sealed class SavedProperties
{
    private static readonly ConcurrentDictionary<Type, Marked[]> Known = new();
    private static readonly WorldLocal<List<SavedProperties>> Registered = new(() => []);

    private readonly object owner;
    private readonly Marked[] properties;
    private readonly Action preLoad;
    private readonly Action<List<SaveStruct>> loaded;
    private readonly Action<List<SaveStruct>> prepare;

    /// <summary>The prefix of the owner's record names, as it was when the owner registered.</summary>
    private string saveName = "";

    /// <param name="owner">What holds the marked properties.</param>
    /// <param name="preLoad">Before every load: puts the start values in place, after <see cref="Reset"/>.</param>
    /// <param name="afterLoad">After every load, once the owner has its values.</param>
    /// <param name="prepare">Before every save: adds the owner's records, through <see cref="Collect"/>.</param>
    public SavedProperties(object owner, Action preLoad, Action afterLoad, Action<List<SaveStruct>> prepare)
    {
        this.owner = owner;
        properties = Known.GetOrAdd(owner.GetType(), type => [.. MarkedIn(type)]);
        (this.preLoad, this.prepare) = (preLoad, prepare);
        loaded = records =>
        {
            Apply(records);
            Guard.Run(afterLoad);
        };
    }

    /// <summary>The name of the first record that a registered property would have to refuse, if any.</summary>
    public static string? FindUnusable(List<SaveStruct> records)
    {
        foreach (var saved in Registered.Value)
        {
            foreach (var marked in saved.properties)
            {
                var name = marked.RecordName(saved.saveName);
                if (IsUnusable(records.Find(record => record.Name == name), marked))
                    return name;
            }
        }

        return null;
    }

    public void Register(string name)
    {
        saveName = name;
        OnSaveLoaded.Add(loaded);
        OnPrepareToSave.Add(prepare);
        OnPreLoad.Add(preLoad);
        Registered.Value.Add(this);
    }

    public void Unregister()
    {
        OnSaveLoaded.Remove(loaded);
        OnPrepareToSave.Remove(prepare);
        OnPreLoad.Remove(preLoad);
        Registered.Value.Remove(this);
    }

    public void Reset()
    {
        foreach (var marked in properties)
            marked.Access.Set(owner, null);
    }

    private void Apply(List<SaveStruct> records)
    {
        foreach (var marked in properties)
        {
            var name = marked.RecordName(saveName);
            var record = records.Find(record => record.Name == name);
            if (IsUsable(record.Data, marked))
                marked.Access.Set(owner, record.Data);
            else if (IsUnusable(record, marked))
                Log.Warning($"The record \"{name}\" is unusable and keeps its start value.");
        }
    }

    public void Collect(List<SaveStruct> records)
    {
        foreach (var marked in properties)
            records.Add(new(marked.RecordName(saveName), marked.Access.Get(owner), marked.Mark.SaveTag));
    }

    private static bool IsUsable(object? data, Marked marked) =>
        data?.GetType() == marked.Property.PropertyType && IsSound(data, marked.Mark.MayBeNegative);

    /// <summary>
    /// A record is there, and has a value the property cannot take. An array or a list that was never set is no
    /// value, which the start value stands for rightly.
    /// </summary>
    private static bool IsUnusable(SaveStruct record, Marked marked) =>
        record.Name is not null
        && !IsUsable(record.Data, marked)
        && (record.Data is not null || marked.Property.PropertyType.IsValueType);

    /// <summary>
    /// Every saved number is finite. An amount, a count, a level or a colour is never negative either.
    /// </summary>
    private static bool IsSound(object data, bool mayBeNegative) => data switch
    {
        double number => double.IsFinite(number) && (mayBeNegative || number >= 0),
        float number => float.IsFinite(number) && (mayBeNegative || number >= 0),
        int number => mayBeNegative || number >= 0,
        float[] numbers => numbers.All(number => float.IsFinite(number) && (mayBeNegative || number >= 0)),
        List<int> numbers => mayBeNegative || numbers.TrueForAll(number => number >= 0),
        _ => true,
    };

    /// <summary>Class by class, the base first: a private setter shows only on the class that declares it.</summary>
    private static IEnumerable<Marked> MarkedIn(Type? type) => type is null
        ? []
        : MarkedIn(type.BaseType).Concat(
            from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            let mark = property.GetCustomAttribute<SaveAttribute>(inherit: false)
            where mark is not null
            orderby mark.Line
            select new Marked(property, mark));

    private sealed record Marked(PropertyInfo Property, SaveAttribute Mark)
    {
        public PropertyAccess Access { get; } = PropertyAccess.For(Property);

        public string RecordName(string saveName) => $"{saveName}_{Property.Name}";
    }
}
