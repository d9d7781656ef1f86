namespace Cellwatch.Tests.Support;

/// <summary>Plays as a person does: it looks at what is on the screen, and acts with the pointer alone.</summary>
public sealed class PlayerBot(TestGame game)
{
    /// <summary>The share of the aim's error that the hand takes out each second.</summary>
    const float KEENNESS = 5f;

    /// <summary>How far the view trails the hand, in seconds; a moving target is led by as much.</summary>
    const float VIEW_LAG = 0.1f;

    static PlayerController Controller => Scenes.Live<PlayerController>()[0];
    static Transform Eye => Camera.Main!.Transform;

    /// <summary>The text of the result on show, if there is one.</summary>
    public string? Result => Scenes.Live<FlavourTextPopup>() is [.., var popUp] ? popUp.m_text.Value : null;

    public void Click(string nameOrCaption, int times = 1) => game.Click(nameOrCaption, times, limit: 20f);

    /// <summary>Drags the aim after a point until a condition holds, and leaves the finger down.</summary>
    public void Track(Func<Vector3> target, Func<bool> until, string what, float limit = 40f)
    {
        if (!Pointer.IsHeld)
            game.Press(Display.Size * new Vector2(0.5f, 0.6f));
        Vector2 lastWanted = Heading(target() - Eye.Position);
        game.RunUntil(
            () =>
            {
                if (until())
                    return true;
                Vector2 wanted = Heading(target() - Eye.Position), drift = wanted - lastWanted;
                Vector2 error = wanted + drift * (VIEW_LAG / HeadlessHost.FRAME) - Heading(Eye.Forward);
                Vector2 turn = Vector2.Clamp(drift, new(-1f), new(1f)) + error * (KEENNESS * HeadlessHost.FRAME);
                lastWanted = wanted;
                Pointer.QueueMove(Pointer.Position + turn * (Display.Width / DegreesPerWidth()));
                return false;
            },
            limit,
            what);
    }

    /// <summary>Turns to a point, and lets go.</summary>
    public void LookAt(Vector3 point)
    {
        int steadyFrames = 0;
        Track(() => point, () => (steadyFrames = Vector3.Angle(Eye.Forward, point - Eye.Position) < 0.3f ? steadyFrames + 1 : 0) > 5, $"the aim on {point}");
        game.Release();
    }

    public void Scan(ScenarioBase scenario)
    {
        BoxCollider box = scenario.Object.GetBelow<ScenarioCollider>(includeInactive: true)!.Object.Require<BoxCollider>();
        Vector3 Target() => box.IsLive ? box.WorldCenter : (scenario.m_interestPoint ?? scenario.Transform).Position;
        Track(Target, () => Controller.PlayingScenario is not null, $"the scan of {scenario.ScenarioData.clientId}");
        game.Release();

        // Something else was in the way and got scanned first: deal with that, and try again.
        if (Controller.PlayingScenario is { } other && other != scenario)
        {
            Settle(other, other.ScenarioData.decisions.FirstOrDefault()?.actionButton ?? ScenarioAction.NON);
            Scan(scenario);
        }
    }

    public void Decide(ScenarioAction action)
    {
        ActionButton? button = null;
        game.RunUntil(() => (button = Scenes.FindAll<ActionButton>().Find(each => each.IsType(action))) is not null, 5f, $"a button for {action}");
        Click(button!.Object.GetBelow<Text>()!.Block.PlainText);
    }

    /// <param name="option">0 for the first answer, 1 for the second.</param>
    public void Answer(int option)
    {
        DialogueButton? Offered() => (GameScreenManager.CurrentScreen as DialogueScreen)?.m_optionButton[option];
        game.RunUntil(() => Offered() is { Button.IsInteractable: true }, 20f, "the answers");
        Click(Offered()!.m_text.Block.PlainText);
    }

    /// <summary>In the aiming view: follows a collider until it is under the aim, and fires.</summary>
    public void ShootAt(Collider target)
    {
        LayerMask solid = Scenes.Live<SniperController>()[0].m_raycastLayer;
        int steadyFrames = 0;
        bool IsCovered() => Casts.Ray(Eye.Position, Eye.Forward, 100f, solid)?.Collider == target;
        Track(() => target.WorldCenter, () => (steadyFrames = IsCovered() ? steadyFrames + 1 : 0) > 10, $"the aim on {target.Object}");
        game.Release();
    }

    public void Settle(ScenarioBase scenario, ScenarioAction action, params int[] answers)
    {
        if (action != ScenarioAction.NON)
            Decide(action);
        SeeThrough(scenario, action, answers);
    }

    /// <summary>What follows a decision: the shot, the answers (the first, unless given), and the wait for the end.</summary>
    public void SeeThrough(ScenarioBase scenario, ScenarioAction action, params int[] answers)
    {
        if (action == ScenarioAction.SHOOT_STUN)
        {
            game.RunFor(0.9f);
            ShootAt(scenario.Object.GetAllBelow<ShootableCharacter>().First(each => each.Object.Tag == TagsAndLayers.TAG_CHARACTER).Object.Require<Collider>());
        }
        for (int i = 0; action == ScenarioAction.INVESTIGATE && (i == 0 || DialogueManager.Instance.CurrentNode!.connections.Count > 0); i++)
            Answer(answers.ElementAtOrDefault(i));
        game.RunUntil(() => scenario.State == ScenarioBase.ScenarioState.FINISHED, 40f, $"the end of {scenario.ScenarioData.clientId} after {action}");
    }

    public void Play(string clientId, ScenarioAction action, params int[] answers)
    {
        ScenarioBase scenario = game.Scenario(clientId);
        Scan(scenario);
        Settle(scenario, action, answers);
    }

    /// <summary>Settles whatever is left of the day, with decisions that pay nothing, up to the level-complete screen.</summary>
    public void FinishTheDay()
    {
        while (game.Scenarios.Find(scenario => scenario.State != ScenarioBase.ScenarioState.FINISHED) is { } next)
        {
            if (Controller.PlayingScenario is null)
                Scan(next);
            ScenarioBase scanned = Controller.PlayingScenario!;
            ScenarioDecision? decision = scanned.ScenarioData.decisions.Find(each => !each.giveMoney) ?? scanned.ScenarioData.decisions.FirstOrDefault();
            Settle(scanned, decision?.actionButton ?? ScenarioAction.NON);
        }
        game.RunUntil(() => GameScreenManager.CurrentScreen is LevelCompleteScreen);
    }

    /// <summary>From the level-complete screen to the next day's start.</summary>
    public void Continue(int times = 1)
    {
        Click(GameScreenManager.CurrentScreen!.Object.GetBelow<Button>()!.Object.Name, times);
        game.RunUntil(() => game.IsAtStart);
    }

    /// <summary>Degrees to the right of straight ahead, and above the horizon.</summary>
    static Vector2 Heading(Vector3 direction) =>
        new Vector2(MathF.Atan2(direction.X, direction.Z), MathF.Asin(direction.Normalized.Y)) * Maths.TO_DEGREES;

    static float DegreesPerWidth() => GameplaySettings.Instance.sensitivity
        * (Controller.State is PlayerController.PlayerStates.IDLE or PlayerController.PlayerStates.SCOUTING ? 1f : GameplaySettings.Instance.scanningSensitivity);
}
