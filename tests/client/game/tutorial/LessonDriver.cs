namespace Corvane.FieldStrike.Client.Tests.Tutorials;

/// <summary>Plays the lessons as a new player would, with the keys and the mouse only.</summary>
internal static class LessonDriver
{
    /// <summary>The shipped data, with the lessons of the second version.</summary>
    public static GameContent SecondVersion { get; } = new(name => YamlFile.Parse(
        File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", $"{name}.yaml")).Replace("sequencesVersion: V1", "sequencesVersion: V2"), name));

    public static TutorialManager Lessons => TutorialManager.Instance;

    public static string TutorialsToSkip() => Preferences.GetString(TutorialManager.TutorialsToSkipKey);

    public static List<T> FindAll<T>(GameRig game)
        where T : Component => [.. game.Screens.Object.GetAllInChildren<T>()];

    /// <summary>Waits for a lesson to point at a control, and clicks in the opening.</summary>
    public static void ClickOpening(GameRig game, string lesson, float timeout = 60f)
    {
        try
        {
            game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == lesson && OpeningButton() is not null, timeout);
        }
        catch (TimeoutException)
        {
            var current = Lessons.CurrentSequence?.Name;
            var part = current is null ? -1 : game.MetaGame.Player.Tutorial.GetSequencePart(current);
            throw new TimeoutException($"No opening of {lesson}: the lesson is {current ?? "none"} at step {part}, the screen "
                + $"{game.Screens.CurrentScreen?.GetType().Name}, the popup {game.Screens.CurrentPopup?.GetType().Name ?? "none"}.");
        }

        game.Host.Run(0.3f);
        AssertNothingElseCovered(lesson);
        game.Host.Click(OpeningButton()!);
        game.Host.StepFrames(3);
    }

    /// <summary>The lesson's words, hand and skip button leave every text and control in sight but the one pointed at.</summary>
    public static void AssertNothingElseCovered(string lesson)
    {
        var covering = UiAudit.Run().Where(fault => fault.Contains(" covers ", StringComparison.Ordinal)).ToList();
        Assert.True(covering.Count == 0, string.Join(Environment.NewLine, covering.Prepend($"In {lesson}:")));
    }

    public static UiRect? OpeningButton() => UiDriver.Find("TutorialShadow/CutoutButton");

    /// <summary>The drill of the first version, from the greeting to the end screen that closes itself.</summary>
    public static void PlayFirstBattleDrill(GameRig game)
    {
        ReachMove1(game);
        WalkAndLookAround(game);
        ShootTheTargetAndUseTheSkills(game);
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("EndBattleScreen1"), timeout: 90f);
    }

    /// <summary>The greeting closed with its button, and the move lesson standing.</summary>
    public static void ReachMove1(GameRig game)
    {
        game.Host.RunUntil(() => game.Screens.IsPopupActive<TutorialDialogPopup>(), timeout: 90f);
        game.Host.Click("CloseButton");
        game.Host.RunUntil(() => Lessons.CurrentSequence is TutorialSequenceMove1);
        game.Host.Run(0.6f);
    }

    /// <summary>The move lesson walked through with W, and the camera's turned round with the mouse.</summary>
    public static void WalkAndLookAround(GameRig game)
    {
        game.Host.Press(Key.W);
        game.Host.RunUntil(() => Lessons.CurrentSequence is TutorialSequenceCameraRotate1);
        game.Host.Release(Key.W);
        LookAround(game, "CameraRotate1");
    }

    /// <summary>From the shooting lesson to the med kit's: the target shot down under the crosshair, then each hint's key.</summary>
    public static void ShootTheTargetAndUseTheSkills(GameRig game)
    {
        ShootTheTarget(game);
        foreach (var (lesson, key, slot) in new[] { ("ActiveSkill1", Key.Q, 1), ("ActiveSkill2", Key.E, 2), ("MedkitUse1", Key.Z, 4) })
        {
            var view = ((BattleHUDScreen)game.Screens.CurrentScreen!).MainBattleView;
            if (lesson == "ActiveSkill2")
            {
                // Until it points at its button, the second lesson leaves the HUD as the first left it.
                game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == lesson);
                Assert.Equal([false, true, false, false, false], view.SkillButtons.Select(button => button.Object.IsActiveSelf));
                Assert.True(view.TrooperInfoBarView.ReloadButton.Object.IsActiveSelf);
            }

            game.Host.RunUntil(() => Lessons.CurrentSequence?.Name == lesson && FindAll<TutorialShadow>(game).Count == 1, timeout: 60f);
            if (lesson == "ActiveSkill1")
            {
                // The first lesson of the skills shows only the button that it teaches.
                Assert.Equal([false, true, false, false, false], view.SkillButtons.Select(button => button.Object.IsActiveSelf));
            }

            // The hand stands on the button, drawn above it; the opening takes in the button's key cap and badges.
            game.Host.Run(0.3f);
            var face = view.SkillButtons[slot].ButtonModule.Rect.WorldArea;
            if (FindAll<TutorialArrow>(game).SingleOrDefault() is { } arm)
                Assert.True(Vector2.Distance(arm.Rect.WorldArea.Center, face.Center) < 1f, $"The arm stands at {arm.Rect.WorldArea.Center}, the button at {face.Center}.");
            AssertNothingElseCovered(lesson);

            game.Host.Tap(key);
            game.Host.RunUntil(() => Lessons.IsSequenceCompleted(lesson));
        }
    }

    /// <summary>The shooting lesson: its target shot down, the trigger held with the crosshair on its chest.</summary>
    public static void ShootTheTarget(GameRig game)
    {
        game.Host.RunUntil(() => Lessons.CurrentSequence is TutorialSequenceShooting1);
        var room = game.Resolve<RealtimeRunBehavior>()._RoomController!;
        game.Host.RunUntil(() => room.BotManager.Bots.Count > 0, timeout: 30f);
        var bot = room.BotManager.Bots[0];
        game.Host.Run(1f);
        AimAt(game, bot.CharacterContainer.GetCharacter(bot.Id)!.AimAssistantTarget.BodyCollider.Bounds.Center + (Vector3.Up * 0.3f));
        game.Host.Press(Key.MouseLeft);
        game.Host.RunUntil(() => Lessons.IsSequenceCompleted("Shooting1"), timeout: 60f);
        game.Host.Release(Key.MouseLeft);
    }

    public static void LookAround(GameRig game, string lesson)
    {
        for (var frame = 0; frame < 30 && !Lessons.IsSequenceCompleted(lesson); frame++)
        {
            game.Host.MoveMouse(new Vector2(40f, 0f));
            game.Host.StepFrames(1);
        }
    }

    /// <summary>Leaves the battle through its menu, which Escape opens.</summary>
    public static void LeaveBattle(GameRig game)
    {
        game.Host.Tap(Key.Escape);
        game.Host.Run(0.5f);
        game.Host.Click("ExitButton");
        game.Host.Run(0.5f);
        game.Host.Click("ExitButton");
        game.Host.RunUntil(() => game.Screens.CurrentScreen is not BattleHUDScreen, timeout: 30f);
    }

    /// <summary>Turns the camera onto a point with the mouse, as a player would.</summary>
    public static void AimAt(GameRig game, Vector3 point)
    {
        var camera = game.Resolve<OrbitCamera>();
        var hud = (BattleHUDScreen)game.Screens.CurrentScreen!;
        for (var step = 0; step < 40; step++)
        {
            var (now, wanted) = (camera.Transform.Angles, Quaternion.Look(point - camera.Transform.Position).Angles);
            var error = new Vector2(Scalar.AngleBetween(now.Y, wanted.Y), -Scalar.AngleBetween(now.X, wanted.X));
            if (error.Length() < 0.02f)
                return;

            var degreesPerCount = 9f * InputController.MouseSensitivity * hud.LocalCharacter.WeaponScopeBehaviour.InputSensetivityMultiplier;
            game.Host.MoveMouse(error / degreesPerCount);
            game.Host.StepFrames(5);
        }
    }
}
