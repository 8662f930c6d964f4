using System.Runtime.InteropServices;

namespace Glowmere.Engine.Scenes;

/// <summary>A component that keeps itself on a list of its kind while it is live, for a system to walk.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    private static readonly WorldLocal<Roster> Members = new(() => []);

    private int place;

    /// <summary>The live ones, in no set order. Enabling or disabling one changes the list.</summary>
    public static ReadOnlySpan<T> All => CollectionsMarshal.AsSpan(Members.Value);

    /// <summary>Changes whenever <see cref="All"/> does.</summary>
    public static int Version => Members.Value.Version;

    protected override void OnEnabled()
    {
        var roster = Members.Value;
        place = roster.Count;
        roster.Add((T)this);
        roster.Version++;
    }

    protected override void OnDisabled()
    {
        var roster = Members.Value;
        var last = roster[^1];
        roster[place] = last;
        last.place = place;
        roster.RemoveAt(roster.Count - 1);
        roster.Version++;
    }

    private sealed class Roster : List<T>
    {
        public int Version;
    }
}
