using Autofac;

namespace Zenvar.Game.Foundation.Startup;

/// <summary>Brings the game from an empty stage to a running main scene, and then removes itself.</summary>
public sealed class LoadSceneStartup : Group
{
    protected override void OnStart()
    {
        var project = new ContainerBuilder();
        project.RegisterInstance(new LocalizationManager()).AsSelf().AsImplementedInterfaces();
        DiContainerInstance.Container = project.Build();
        StartRoutine(Finish());
    }

    private IEnumerable<Wait> Finish()
    {
        MainScene.Activate();
        foreach (var service in DiContainerInstance.Container.Resolve<IEnumerable<IPreInitializable>>().OrderBy(service => service.Order))
            service.Initialize();

        yield return Wait.EndOfFrame;
        foreach (var service in DiContainerInstance.Container.Resolve<IEnumerable<ILateInitializable>>().OrderBy(service => service.Order))
            service.Initialize();
        Destroy();
    }
}
