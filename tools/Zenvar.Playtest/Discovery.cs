namespace Zenvar.Playtest;

internal static class Discovery
{
    /// <summary>A new instance of every class of this program that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
