namespace Glowmere.Engine.Storage.Nrbf;

/// <summary>A member of a class. Its type is an <see cref="NrbfClass"/>, or the type of its values.</summary>
public readonly record struct NrbfMember(string Name, object Type)
{
    public static NrbfMember Of<T>(string name) => new(name, typeof(T));
}
