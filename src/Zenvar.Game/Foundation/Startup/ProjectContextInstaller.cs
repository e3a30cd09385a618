using Autofac;

namespace Zenvar.Game.Foundation.Startup;

/// <summary>Builds the project's container: the assets, converters and services that exist before the main scene does.</summary>
internal static class ProjectContextInstaller
{
    public static void InstallBindings()
    {
        var project = new ContainerBuilder();
        project.RegisterType<SignalBus>().SingleInstance();
        BindAssets(project);
        BindServices(project);
        DiContainerInstance.Container = project.Build();
    }

    private static void BindAssets(ContainerBuilder project)
    {
        project.RegisterInstance(EnvironmentConfig.Instance);
    }

    private static void BindServices(ContainerBuilder project)
    {
        project.RegisterInstance(new LocalizationManager()).AsSelf().AsImplementedInterfaces();
        project.RegisterInstance(TimeStringFormatter.Instance);
        project.RegisterInstance(CoroutineManager.Instance);
        project.Register(_ => Stage.Current.Root.Add(new InternetManager())).SingleInstance();
    }
}
