namespace Cellwatch.Content;

/// <summary>Clip events by which one player of a scene sets off another, on a beat that the scenario's code knows nothing of.</summary>
static class Prompts
{
    /// <summary>Has the object of that name, anywhere in the same scenario, play a state.</summary>
    public static Action<SceneObject> Play(string partner, string state) =>
        prompter => prompter.GetAbove<ScenarioBase>()?.Transform.Find(partner)?.Object.Require<Animator>().Play(state);
}
