/*
 * Registers the app's own services, scene managers, screens and top controller in the object
 * graph. BinderyInstaller finds these classes by reflection and runs them by Order, so a new one
 * needs no list entry. What needs the finished graph must wait for a build callback.
 */
using Corvane.FieldStrike.Client.Art.Maps;
using Corvane.FieldStrike.Client.Configuration;
using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Realtime;
using Autofac;

namespace Corvane.FieldStrike.Client.App;

internal sealed class ServicesInstaller : FeatureInstaller
{
    public override InstallOrder Order => InstallOrder.Services;

    public override void Install(Bindings bindings)
    {
        // AppConfiguration loads anew on each read, so it is read once here and the graph shares
        // that one object. A custom meta server set afterwards does not reach it.
        bindings.Instance(new ConfigurationProvider().AppConfiguration);
        bindings.Instance(new RealtimeConfiguration());
        bindings.Instance(bindings.Launch.Network);
        bindings.Instance(Chance.Shared);
        var configuration = new ConfigurationStorage(Host.Current.DataFolder, TextResources.Folder);
        // The read-ahead is started but not awaited, so installing goes on without its result.
        configuration.ReadAhead(Host.Current.RunInBackground).Forget();
        bindings.Instance(configuration);
        bindings.Single<ConfigurationsProvider>();
        bindings.Single<ApiProvider>();
        bindings.Single<ResourceManager>();
        bindings.Single<ShopScreenManager>();
        bindings.Single<LoggedNotifications>();
        bindings.Instance(new SceneObject(nameof(AudioController)).Add<AudioController>());
        // Not registered in the graph: it does its work in its own OnStart.
        new SceneObject(nameof(QualityManager)).Add<QualityManager>();
    }
}

internal sealed class FrameInstaller : FeatureInstaller
{
    public override InstallOrder Order => InstallOrder.Frame;

    public override void Install(Bindings bindings)
    {
        MapScenes.Register();
        bindings.Manager(new MapSceneManager(GameApp.MainScene, [.. MapCatalog.All.Select(map => new MapSceneInfo(map, map.ToString()))]));
        bindings.Manager<NotificationsManager>();
    }
}

internal sealed class InterfaceInstaller : FeatureInstaller
{
    public override InstallOrder Order => InstallOrder.Interface;

    public override void Install(Bindings bindings)
    {
        // The signal bus is created and registered first, as an argument, because the screens are
        // built with it.
        var screens = bindings.Instance(ScreensController.Create(bindings.Manager<SignalBus>()));
        bindings.Instance(screens.TabsController);
        bindings.Instance(screens.Object.Parent!.GetInChildren<ProgressHUD>(includeInactive: true)!);
        // Main is registered by a later installer, so the tabs can get it only once the container
        // is built.
        bindings.Builder.RegisterBuildCallback(graph => screens.TabsController.Init(graph.Resolve<Main>()));
    }
}

internal sealed class MainInstaller : FeatureInstaller
{
    public override InstallOrder Order => InstallOrder.Main;

    public override void Install(Bindings bindings) => bindings.Manager<Main>();
}
