using Autofac;

namespace Zenvar.Game.Foundation.Startup;

/// <summary>What a feature's installer puts its controllers and its interface into the <see cref="MainScene"/> with.</summary>
public sealed class SceneBuilder
{
    private readonly Node managersRoot;
    private readonly UIController ui;
    private readonly List<(HudSlot Slot, int Order, Node Node)> mounts = [];

    internal SceneBuilder(MainScene scene, ContainerBuilder container)
    {
        Container = container;
        managersRoot = scene.Add(new Group("Managers"));
        ui = scene.Add(Bind(new UIController()));
    }

    /// <summary>The main container, for services that it should create.</summary>
    public ContainerBuilder Container { get; }

    /// <summary>Adds a controller under its class and its interfaces, which puts it into the initialisation passes it implements.</summary>
    public T Controller<T>(T controller) where T : class => Add(Bind(controller));

    /// <summary>Adds a controller that no initialisation pass reaches.</summary>
    public T Add<T>(T controller) where T : class
    {
        MainScene.Register(controller);
        if (controller is Node node)
            managersRoot.Add(node);
        return controller;
    }

    /// <summary>Registers a popup, screen or panel under its frame key. It starts inactive.</summary>
    public T Frame<T>(T frame) where T : Popup
    {
        MainScene.Register(frame);
        ui.AddFrame(frame);
        return frame;
    }

    /// <summary>Adds interface that belongs to no frame, at one of the <see cref="Layers"/>.</summary>
    public T Overlay<T>(T node, int layer) where T : Node
    {
        MainScene.Register(node);
        node.SortingOrder = layer;
        return ui.Add(node);
    }

    /// <summary>Puts a feature's button or widget onto another feature's screen; lower orders come first in the slot.</summary>
    public T Mount<T>(HudSlot slot, int order, T node) where T : Node
    {
        MainScene.Register(node);
        mounts.Add((slot, order, node));
        return node;
    }

    internal void Complete()
    {
        var hosts = ui.Descendants().OfType<HudMount>().ToDictionary(mount => mount.Slot, mount => mount.Host);
        foreach (var (slot, _, node) in mounts.OrderBy(mount => mount.Order))
            hosts.GetValueOrDefault(slot)?.Add(node);
    }

    private T Bind<T>(T service) where T : class
    {
        MainScene.Register(service);
        Container.RegisterInstance(service).AsSelf().AsImplementedInterfaces().ExternallyOwned();
        return service;
    }
}
