using System.Collections.Concurrent;
using System.Reflection;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Foundation.Saving;

/// <summary>The part that one asset or component takes in saving: its marked properties and its registration.</summary>
internal sealed class SavedProperties(
    object owner,
    Action preLoad,
    Action<List<SaveStruct>> loaded,
    Action<List<SaveStruct>> prepare)
{
    private static readonly ConcurrentDictionary<Type, Marked[]> Known = new();

    private readonly Marked[] properties = Known.GetOrAdd(owner.GetType(), type => [.. MarkedIn(type)]);

    public void Register()
    {
        OnSaveLoaded.Add(loaded);
        OnPrepareToSave.Add(prepare);
        OnPreLoad.Add(preLoad);
    }

    public void Unregister()
    {
        OnSaveLoaded.Remove(loaded);
        OnPrepareToSave.Remove(prepare);
        OnPreLoad.Remove(preLoad);
    }

    public void Reset()
    {
        foreach (var marked in properties)
            marked.Access.Set(owner, null);
    }

    public void Apply(string saveName, List<SaveStruct> records)
    {
        foreach (var marked in properties)
        {
            var name = marked.RecordName(saveName);
            var (found, data, _) = records.Find(record => record.Name == name);
            var type = marked.Property.PropertyType;
            if (data?.GetType() == type && IsFinite(data))
                marked.Access.Set(owner, data);
            else if (found is not null && (data is not null || type.IsValueType))
                Log.Warning($"The record \"{name}\" is unusable and keeps its start value.");
        }
    }

    public void Collect(string saveName, List<SaveStruct> records)
    {
        foreach (var marked in properties)
            records.Add(new(marked.RecordName(saveName), marked.Access.Get(owner), marked.Mark.SaveTag));
    }

    private static bool IsFinite(object data) => data switch
    {
        double number => double.IsFinite(number),
        float number => float.IsFinite(number),
        float[] numbers => numbers.All(float.IsFinite),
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
