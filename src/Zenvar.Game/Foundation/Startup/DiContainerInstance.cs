using Autofac;

namespace Zenvar.Game.Foundation.Startup;

/// <summary>The container for code that is not injected: the project's until the main one is built.</summary>
public static class DiContainerInstance
{
    private static readonly RunLocal<ILifetimeScope> container = new();

    public static ILifetimeScope Container { get => container.Value; set => container.Value = value; }
}
