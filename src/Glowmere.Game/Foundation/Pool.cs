using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Foundation;

/// <summary>The scene objects of one kind made so far. A member is free while its node is switched off.</summary>
public class Pool<T> : Asset where T : Component
{
    public required IReadOnlyList<Template<T>> templates;

    /// <summary>Whether the very first member is made from <see cref="first"/>.</summary>
    public bool firstNotRandom;

    public Template<T>? first;

    private readonly List<T> _poolObjects = [];

    /// <summary>A free member, still switched off: the caller places and activates it.</summary>
    public T Next()
    {
        if (firstNotRandom && first is not null && _poolObjects.Count == 0)
            return GetSpecific(first);

        foreach (var member in _poolObjects)
        {
            if (!member.Node.ActiveSelf)
                return member;
        }

        return GetSpecific(templates.RandomElement());
    }

    /// <summary>A new member from the given template, switched off.</summary>
    public T GetSpecific(Template<T> next)
    {
        var member = next.Spawn();
        _poolObjects.Add(member);
        member.Node.SetActive(false);
        return member;
    }

    protected override void OnEnabled()
    {
        SceneLoader.SceneLoaded.Add(OnSceneLoaded);
        _poolObjects.Clear();
    }

    protected override void OnDisabled() => SceneLoader.SceneLoaded.Remove(OnSceneLoaded);

    private void OnSceneLoaded()
    {
        if (KelmSaveManager.Instance is not null)
            _poolObjects.Clear();
    }
}
