using Autofac;

namespace Zenvar.Game.Foundation.Startup;

/// <summary>The scene of the running game: every controller, screen and popup exists in it from start-up, findable by its class.</summary>
public sealed class MainScene : Group
{
    private static readonly RunLocal<Dictionary<Type, object>> members = new(() => []);

    private MainScene()
    {
    }

    /// <summary>The scene's one controller, screen or popup of a class. This is what stands behind each static <c>instance</c>.</summary>
    public static T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static T? Find<T>() where T : class => (T?)members.Value.GetValueOrDefault(typeof(T));

    /// <summary>The scene's controller of a class, initialised first when it is asked for before its turn.</summary>
    public static T Ready<T>() where T : class, ILateInitializable
    {
        var controller = Get<T>();
        controller.Initialize();
        return controller;
    }

    /// <summary>Composes the scene, builds the main container, and only then lets the nodes wake, controllers first.</summary>
    internal static void Activate()
    {
        var scene = new MainScene();
        DiContainerInstance.Container = DiContainerInstance.Container.BeginLifetimeScope(container =>
        {
            var builder = new SceneBuilder(scene, container);
            GameInstaller.InstallBindings(builder);
            builder.Complete();
        });
        Stage.Current.Root.Add(scene);
    }

    internal static void Register(object member) => members.Value.TryAdd(member.GetType(), member);
}
