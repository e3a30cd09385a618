/*
 * Fills one Autofac builder in three steps and publishes the built container through
 * DiContainerInstance. LoadSceneStartup calls it before resolving anything. MainScene.Activate
 * later opens a child scope on this container, so what is registered here can still be resolved
 * from the main scene's.
 */
using Autofac;
using Autofac.Features.AttributeFilters;

namespace Zenvar.Game.Foundation.Startup;

/// <summary>Builds the project's container: the assets, converters and services that exist before the main scene does.</summary>
internal static class ProjectContextInstaller
{
    public static void InstallBindings()
    {
        var project = new ContainerBuilder();
        // Firing and subscribing must meet on the same bus, hence a single instance.
        project.RegisterType<SignalBus>().SingleInstance();
        BindAssets(project);
        BindConverters(project);
        BindServices(project);
        DiContainerInstance.Container = project.Build();
    }

    /// <summary>
    /// Instances are registered ready-made, so their definitions and configs load during this call
    /// and not at the first resolve.
    /// </summary>
    private static void BindAssets(ContainerBuilder project)
    {
        project.RegisterInstance(EnvironmentConfig.Instance);
        // Two repositories share this type, so each is registered under its key alone and a
        // consumer has to name the one it wants.
        project.RegisterInstance(new ItemsRepository(Assets.Definitions<Item>("Items")))
            .Keyed<ItemsRepository>(ItemsRepository.NormalId);
        project.RegisterInstance(new ItemsRepository(Assets.Definitions<Item>("HeroItems")))
            .Keyed<ItemsRepository>(ItemsRepository.HeroesId);
        project.RegisterInstance(new FractionsRepository(Assets.Definitions<Fraction>("Fractions")));
        project.RegisterInstance(new HeroDataRepository(Assets.Definitions<HeroData>("Heroes")));
        project.RegisterInstance(new HeroChestConfigRepository(Assets.Definitions<HeroChestConfig>("HeroChests")));
        project.RegisterInstance(new HPEventConfigRepository(Assets.Definitions<HPEventConfig>("HPEvents")));
        project.RegisterInstance(Constants.Instance);
        project.RegisterInstance(Assets.Load<HPEventLoop>(HPEventLoop.Path));
        project.RegisterInstance(Assets.Load<BattlePassScreenData>(BattlePassScreenData.Path));
        project.RegisterInstance(Assets.Load<TournamentConfig>(TournamentConfig.Path));
        project.RegisterType<RemoteAssets>();
    }

    /// <summary>
    /// Attribute filtering lets a constructor parameter choose a keyed registration, such as one of
    /// the two item repositories.
    /// </summary>
    private static void BindConverters(ContainerBuilder project) => project
        .RegisterTypes(
            typeof(ConstantsConverter), typeof(ItemConverter), typeof(ItemSimpleConverter), typeof(OfferItemsConverter),
            typeof(SpecialBubblePairConverter), typeof(HPEventLoopConverter), typeof(BattlePassConverter), typeof(RewardConverter),
            typeof(TournamentsConverter))
        .AsSelf().AsImplementedInterfaces().WithAttributeFiltering().SingleInstance();

    private static void BindServices(ContainerBuilder project)
    {
        project.RegisterInstance(new LocalizationManager()).AsSelf().AsImplementedInterfaces();
        project.RegisterInstance(TimeStringFormatter.Instance);
        project.RegisterInstance(CoroutineManager.Instance);
        // The node joins the stage's root at the first resolve, outside the main scene; as a
        // single instance it is added once.
        project.Register(_ => Stage.Current.Root.Add(new InternetManager())).SingleInstance();
        project.RegisterType<RemoteConfigParser>().WithAttributeFiltering();
        // AutoActivate constructs the service inside Build, before DiContainerInstance.Container
        // is assigned, so its constructor cannot reach this container through there.
        project.RegisterType<RemoteConfigService>().AsSelf().SingleInstance().AutoActivate();
    }
}
