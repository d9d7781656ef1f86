namespace Cellwatch.Tests.Support;

/// <summary>Plays as a person does: it looks at what is on the screen, and acts with the pointer alone.</summary>
public sealed class PlayerBot(TestGame game)
{
    /// <summary>The share of the aim's error that the hand takes out each second.</summary>
    const float KEENNESS = 5f;

    /// <summary>How far the view trails the hand, in seconds; a moving target is led by as much.</summary>
    const float VIEW_LAG = 0.1f;

    static PlayerController Controller => Scenes.Live<PlayerController>()[0];
    static bool IsAsked => GameScreenManager.CurrentScreen is DialogueScreen screen && screen.m_optionButton[0].Button.IsInteractable;
    static Transform Eye => Camera.Main!.Transform;

    /// <summary>The text of the result on show, if there is one.</summary>
    public string? Result => Scenes.Live<FlavourTextPopup>() is [.., var popUp] ? popUp.m_text.Value : null;

    /// <summary>The scenario that was scanned and has not yet completed.</summary>
    public ScenarioBase? InHand => Controller.PlayingScenario;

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
        Track(
            () => point,
            () => (steadyFrames = Vector3.Angle(Eye.Forward, point - Eye.Position) < 0.3f ? steadyFrames + 1 : 0) > 5,
            $"the aim on {point}");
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
            SettleNext();
            Scan(scenario);
        }
    }

    public void Decide(ScenarioAction action)
    {
        ActionButton? button = null;
        game.RunUntil(
            () => (button = Scenes.FindAll<ActionButton>().Find(each => each.IsType(action))) is not null, 5f, $"a button for {action}");
        Click(button!.Object.GetBelow<Text>()!.Block.PlainText);
    }

    /// <param name="option">0 for the first answer, 1 for the second.</param>
    public void Answer(int option)
    {
        game.RunUntil(() => IsAsked, 20f, "the answers");
        Click(((DialogueScreen)GameScreenManager.CurrentScreen!).m_optionButton[option].m_text.Block.PlainText);
    }

    /// <summary>In the aiming view: follows a collider until it is under the aim, and fires.</summary>
    public void ShootAt(Collider target)
    {
        LayerMask solid = Scenes.Live<SniperController>()[0].m_raycastLayer;
        int steadyFrames = 0;
        bool IsCovered() => Casts.Ray(Eye.Position, Eye.Forward, 100f, solid)?.Collider == target;
        Track(
            () => target.WorldCenter,
            () => (steadyFrames = IsCovered() ? steadyFrames + 1 : 0) > 10 || Controller.State != PlayerController.PlayerStates.SNIPING,
            $"the aim on {target.Object}");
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
        float deadline = Time.RealElapsed + 90f;
        int answered = 0;
        if (action == ScenarioAction.SHOOT_STUN)
            game.RunFor(0.9f);

        while (scenario.State != ScenarioBase.ScenarioState.FINISHED)
        {
            if (Time.RealElapsed > deadline)
                throw new TimeoutException($"{scenario.ScenarioData.clientId} does not end after {action}.");
            if (IsAsked)
                Answer(answers.ElementAtOrDefault(answered++));
            else if (action == ScenarioAction.SHOOT_STUN && StillStanding(scenario) is { } prisoner)
            {
                ShootAt(prisoner.Object.Require<Collider>());
                game.RunFor(0.3f);
            }
            else
                game.Step();
        }
    }

    public void Play(string clientId, ScenarioAction action, params int[] answers)
    {
        ScenarioBase scenario = game.Scenario(clientId);
        Scan(scenario);
        Settle(scenario, action, answers);
    }

    /// <summary>Deals with the scenario in hand, however far it has got, or else with the next; with a decision that pays nothing.</summary>
    /// <returns>Whether there was one.</returns>
    public bool SettleNext()
    {
        if (Controller.PlayingScenario is null && game.Scenarios.Find(each => each.State != ScenarioBase.ScenarioState.FINISHED) is { } next)
            Scan(next);
        if (Controller.PlayingScenario is not { } scenario)
            return false;

        if (scenario.ChosenAction != ScenarioAction.NON)
            SeeThrough(scenario, scenario.ChosenAction);
        else
            Settle(scenario, scenario.ScenarioData.decisions.OrderBy(each => each.giveMoney).FirstOrDefault()?.actionButton ?? ScenarioAction.NON);
        return true;
    }

    /// <summary>Plays what is left of the day, up to the level-complete screen.</summary>
    public void FinishTheDay()
    {
        while (SettleNext())
            game.Step();
        game.RunUntil(() => GameScreenManager.CurrentScreen is LevelCompleteScreen);
    }

    /// <summary>From the level-complete screen to the next day's start.</summary>
    public void Continue(int times = 1)
    {
        Click(GameScreenManager.CurrentScreen!.Object.GetBelow<Button>()!.Object.Name, times);
        game.RunUntil(() => game.IsAtStart);
    }

    static ShootableCharacter? StillStanding(ScenarioBase scenario) =>
        scenario.Object.GetAllBelow<ShootableCharacter>().Find(each => each.Object.Tag == TagsAndLayers.TAG_CHARACTER);

    /// <summary>Degrees to the right of straight ahead, and above the horizon.</summary>
    static Vector2 Heading(Vector3 direction) =>
        new Vector2(MathF.Atan2(direction.X, direction.Z), MathF.Asin(direction.Normalized.Y)) * Maths.TO_DEGREES;

    static float DegreesPerWidth() => GameplaySettings.Instance.sensitivity
        * (Controller.State is PlayerController.PlayerStates.IDLE or PlayerController.PlayerStates.SCOUTING
            ? 1f
            : GameplaySettings.Instance.scanningSensitivity);
}
