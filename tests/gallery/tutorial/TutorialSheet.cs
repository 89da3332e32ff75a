using Corvane.FieldStrike.Client.Tutorials;
using Corvane.FieldStrike.Rig;

namespace Corvane.FieldStrike.Gallery;

/// <summary>The lessons of a new player's first battle, each as it first shows.</summary>
public sealed class TutorialSheet : Sheet
{
    public override bool IsInterface => false;

    public void Greeting() => StartFirstBattle();

    public void Walking()
    {
        StartFirstBattle();
        Host.Click("CloseButton");
        Host.RunUntil(() => TutorialManager.Instance.CurrentSequence is TutorialSequenceMove1);
        Host.Run(0.6f);
    }

    public void Looking()
    {
        Walking();
        Host.Press(Key.W);
        Host.RunUntil(() => TutorialManager.Instance.CurrentSequence is TutorialSequenceCameraRotate1);
        Host.Release(Key.W);
        Host.Run(0.6f);
    }

    private void StartFirstBattle()
    {
        StartGame(new GameSetup(TestAccount.New));
        Host.RunUntil(() => Screens.IsPopupActive<TutorialDialogPopup>(), timeout: 90f);
        Host.Run(0.5f);
    }
}
