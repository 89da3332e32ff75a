/*
 * Links the connection screen to the panel's root. A click on an environment makes the
 * configuration that is kept until the next choice, and a click on connect hands it to main with
 * the login and password as they stand at that moment. State changes come back through main's
 * event, and errors through ShowError. AdminkaApp.Start must have run first, because the
 * constructor reads the addresses that it sets.
 */
namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>Works the connection screen: the choice of environment, the login and the state of the link.</summary>
public sealed class AdminkaConnection
{
    private readonly AdminkaMain main;
    private readonly AdminkaConnectionView connectionView;
    private readonly AdminkaAddressController addressController;
    /// <summary>
    /// Null until an environment is chosen; a press of connect before that does nothing.
    /// </summary>
    private IAppConfiguration? appConfiguration;

    public AdminkaConnection(AdminkaMain main, ITemplate<AdminkaConnectionView> connectionViewPrefab)
    {
        this.main = main;
        addressController = new AdminkaAddressController(AdminkaApp.Addresses);
        connectionView = connectionViewPrefab.Create(main.MainCanvas);
        main.AdminkaMainConnectionStateChanged += state => connectionView.ShowState(state);
        connectionView.OnTestAdressClick += () => ChooseAddress(Adresses.Test);
        connectionView.OnStageAdressClick += () => ChooseAddress(Adresses.Stage);
        connectionView.OnProdAdressClick += () => ChooseAddress(Adresses.Prod);
        connectionView.OnDevAdressClick += () => ChooseAddress(Adresses.Dev);
        connectionView.OnConnectionClick += Connect;
    }

    public AdminkaConnectionView View => connectionView;

    /// <summary>Shows the text, or hides the error line for an empty one.</summary>
    public void ShowError(string error) => connectionView.ShowError(error);

    private void ChooseAddress(Adresses address)
    {
        appConfiguration = addressController.GetConfig(address);
        connectionView.RouterAddress = appConfiguration.RouterServiceUri.ToString();
    }

    private void Connect()
    {
        if (appConfiguration is not null)
            main.Connect(appConfiguration, connectionView.LoginInput, connectionView.PasswordInput);
    }
}
