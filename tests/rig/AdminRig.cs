using Corvane.FieldStrike.Client.Tools.Admin;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Core;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Desktop.Lockstep;
using Corvane.FieldStrike.Engine.Platform;
using Corvane.FieldStrike.Engine.Scenes;
using Corvane.FieldStrike.Engine.Ui;
using Corvane.FieldStrike.Servers;
using Corvane.FieldStrike.Servers.Meta;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;

namespace Corvane.FieldStrike.Rig;

/// <summary>
/// The admin panel on a virtual clock, against the local servers, which admit the admin <see cref="Login"/> and hold one player's
/// account. The panel is worked with the pointer and the keyboard.
/// </summary>
public sealed class AdminRig : IDisposable
{
    public const string Login = "operator";
    public const string Password = "six-horses";
    public const string PlayerDevice = "4dm1n000-0000-4000-8000-0000000000aa";

    private readonly LockstepServers servers;
    private readonly HubOutage outage = new("/" + IAdminHub.Name);

    /// <param name="host">A fresh host of the caller's, such as one that draws. It ends with the rig.</param>
    public AdminRig(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        var options = new LocalServerOptions(GameContent.Shipped, DataFolder: null) { Admin = AdminAccount.Create(Login, Password) };
        servers = new LockstepServers(Host.VirtualTime, options, services => services
            .Configure<HubOptions>(hubs => hubs.AddFilter(Hub))
            .AddSingleton<IStartupFilter>(outage));
        Web = new WebSpy(Hub);
        PlayerId = Accounts.Create(PlayerDevice, country: null);
        AdminkaApp.Start(servers.Attach(Web).Router);
        Host.RunUntil(() => Main is not null);
    }

    public HeadlessHost Host { get; }

    /// <summary>The commands that the server has received, and the connections to it.</summary>
    public HubSpy Hub { get; } = new();

    /// <summary>The panel's way out.</summary>
    public WebSpy Web { get; }

    /// <summary>How many times the panel has tried to reach the hub while it was down.</summary>
    public int ConnectsWhileDown => outage.Refused;

    public Guid PlayerId { get; }
    public AccountService Accounts => servers.Servers.Services.GetRequiredService<AccountService>();
    public AdminkaMain Main => Stage.FindFirst<AdminkaMain>()!;
    public AdminkaConnectionView Connection => Main.ConnectionController.View;
    public AdminkaActionsManager? Actions => Stage.FindFirst<AdminkaActionsManager>();

    /// <summary>What the server would push to the player now.</summary>
    public ClientGameState PlayerState => Accounts.GetGameState(PlayerId);

    /// <summary>Picks this machine's server, types the login and the password and presses connect; runs until the flow is over.</summary>
    public void Connect(string password = Password)
    {
        Host.Click("DevAddressButton");
        TypeInto("LoginInput", Login);
        TypeInto("PasswordInput", password);
        Host.Click("ConnectButton");
        Host.RunUntil(() => Main.AdminkaConnectionState != ConnectionState.Connecting);
        Host.Step();
    }

    /// <summary>Takes the admin hub down, as a crash would, until <see cref="Restore"/>.</summary>
    public void Cut()
    {
        outage.IsDown = true;
        Web.Cut();
        Web.Restore();
    }

    public void Restore() => outage.IsDown = false;

    public void Choose(AdminkaActionType action) => Pick("ActionDropdown", $"{action}");

    /// <summary>Chooses an option of a dropdown of the shown form, scrolling its list as far as need be.</summary>
    public void Pick(string dropdown, string option)
    {
        Host.Click(dropdown);
        Host.Step();
        Scroll("Dropdown list", option);
        Host.Click($"Dropdown list/{option}");
        Host.Step();
        if (UiDriver.Find("Dropdown list") is not null)
            throw new InvalidOperationException($"{option} of {dropdown} could not be chosen.");
    }

    /// <summary>Replaces what the field holds.</summary>
    public void TypeInto(string field, string text)
    {
        Host.Click(field);
        Host.Press(Key.LeftControl);
        Host.Tap(Key.A);
        Host.Release(Key.LeftControl);
        Host.Tap(Key.Delete);
        Host.Type(text);
        Host.Step();
    }

    /// <summary>Presses the shown form's button and runs until its result has come.</summary>
    public string Run()
    {
        var form = Actions!.ActionViewsByType.Single(entry => entry.View.Object.IsActive).View as AdminkaActionView;
        Host.Click("ActionButton");
        Host.RunUntil(() => form!.ResultLabel.Text.Length > 0);
        return form!.ResultLabel.Text;
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            servers.Dispose();
        }
    }

    /// <summary>Scrolls until the option can be clicked, and then lets the list come to rest, since a moving list takes no click.</summary>
    private void Scroll(string list, string option)
    {
        for (var notch = 0; notch < 60 && UiDriver.ReachablePoint(UiDriver.Find($"{list}/{option}")!) is null; notch++)
        {
            Host.MovePointer(UiDriver.Find(list)!.Children.OfType<UiRect>().Last().WorldArea.Center);
            Host.Scroll(-1f);
            Host.Step();
        }

        Host.Run(0.5f);
    }
}
