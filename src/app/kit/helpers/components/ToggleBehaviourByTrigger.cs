namespace BDGameplay;

/// <summary>Switches a component on or off each time a collider enters the trigger on its object.</summary>
public sealed class ToggleBehaviourByTrigger : TriggerListener<Collider>
{
    public Component? UIElement;

    protected override void OnTriggerEnter(Collider other)
    {
        if (UIElement.IsAlive())
            UIElement.IsEnabled = !UIElement.IsEnabled;
    }
}
