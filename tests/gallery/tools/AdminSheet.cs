/*
 * Stages the admin panel, logged in to the local servers, with a picture of the form and the
 * outcome of each action. Most stages go through Form, which connects, chooses the action, fills
 * the fields and runs it, in that order. The panel and its player come from one AdminRig, made at
 * the first use of Admin and disposed with the sheet.
 */
using Corvane.FieldStrike.Client.Tools.Admin;

namespace Corvane.FieldStrike.Gallery.Tools;

/// <summary>The admin panel against the local servers: its connection screen, and each action's form after a run.</summary>
public sealed class AdminSheet : Sheet
{
    private AdminRig? rig;

    /// <summary>
    /// Made on first use, so a stage need not start the panel itself, and later reads give the same
    /// rig.
    /// </summary>
    private AdminRig Admin => rig ??= new AdminRig(Host);
    private string PlayerId => $"{Admin.PlayerId}";

    public void Connection()
    {
        Admin.Host.Click("DevAddressButton");
        Admin.TypeInto("LoginInput", AdminRig.Login);
        Admin.TypeInto("PasswordInput", AdminRig.Password);
    }

    public void ConnectionRefused()
    {
        // The expected error is announced before the attempt, since the refusal comes during
        // Connect.
        Admin.Host.ExpectError("The login or the password is wrong.");
        Admin.Connect("a wrong password");
    }

    public void NoActionChosen() => Admin.Connect();

    public void ActionList()
    {
        Admin.Connect();
        Admin.Host.Click("ActionDropdown");
    }

    public void ApplyContent() => Form(AdminkaActionType.ApplyContentPackage, () =>
    {
        // PlayerId reads through Admin, so it is the id of the player in this same rig.
        Admin.TypeInto("PlayerIdInputField", PlayerId);
        Admin.TypeInto("ContentIdInputField", "no-such-pack");
    });

    public void FindPlayer() => Form(AdminkaActionType.FindPlayerByNickname, () =>
        Admin.TypeInto("NicknameInputField", Admin.PlayerState.Player.Nickname));

    public void PlayerData() => Form(AdminkaActionType.DisplayPlayerData, () => Admin.TypeInto("PlayerIdInputField", PlayerId));

    /// <summary>
    /// Both fields get the same player, so one account is enough to fill the form.
    /// </summary>
    public void BindAccount() => Form(AdminkaActionType.ChangeBindedAccountProfile, () =>
    {
        Admin.TypeInto("OldPlayerIdInputField", PlayerId);
        Admin.TypeInto("NewPlayerIdInputField", PlayerId);
    });

    public void AddContent() => Form(AdminkaActionType.AddContent, () =>
    {
        Admin.TypeInto("PlayerIdInputField", PlayerId);
        // The content type is picked before the item, since AdditionalDropdown belongs to that
        // choice. AddCurrency picks GoldContent and goes straight to the count.
        Admin.Pick("ContentTypeDropdown", "WeaponContent");
        Admin.Pick("AdditionalDropdown", "Sniper_SVD");
        Admin.TypeInto("CountInputField", "1");
    });

    public void AddCurrency() => Form(AdminkaActionType.AddContent, () =>
    {
        Admin.TypeInto("PlayerIdInputField", PlayerId);
        Admin.Pick("ContentTypeDropdown", "GoldContent");
        Admin.TypeInto("CountInputField", "500");
    });

    public void ChangeGroup() => Form(AdminkaActionType.ChangeConfigGroup, () => Admin.TypeInto("PlayerIdInputField", PlayerId));

    /// <summary>
    /// The field gets text that is no id, so the picture shows the answer to bad input.
    /// </summary>
    public void LearningMeter() => Form(AdminkaActionType.UpdateLearningMeter, () => Admin.TypeInto("PlayerIdInputField", "not an id"));

    public void RemoveTrooper() => Form(AdminkaActionType.RemoveContent, () =>
    {
        Admin.TypeInto("PlayerIdInputField", PlayerId);
        Admin.Pick("TrooperDropdown", "Zenko");
    });

    public void PlayerLevel() => Form(AdminkaActionType.ChangePlayerLevel, () =>
    {
        Admin.TypeInto("PlayerIdInputField", PlayerId);
        Admin.TypeInto("LevelInputField", "12");
    });

    public override void Dispose()
    {
        // Asks the field and not Admin, which would make a rig just to dispose of it. The rig goes
        // before the base because it was built on Host.
        rig?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The fields belong to the chosen action, so fill has to run after Choose and before Run.
    /// </summary>
    private void Form(AdminkaActionType action, Action fill)
    {
        Admin.Connect();
        Admin.Choose(action);
        fill();
        Admin.Run();
    }
}
