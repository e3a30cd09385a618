namespace Zenvar.Engine.Content;

/// <summary>
/// Marks a class whose instances are listed once, in the named data files, each with an <c>id</c>. Anywhere else in content a member of
/// that class, or a list of it, is written as the id alone and loads as the one shared instance.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DefinitionAttribute(params string[] files) : Attribute
{
    public IReadOnlyList<string> Files => files;
}
