using System.Collections;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Runs an action a number of game-time seconds later on a component; it ends with the component.</summary>
public static class DelayExtension
{
    public static Routine DelayDo(this Component component, float delay, Action action)
    {
        if (component == null || component.IsDestroyed || !component.IsActiveAndEnabled) return null;
        return component.StartRoutine(Run(component, delay, action));
    }

    private static IEnumerator Run(Component component, float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        if (!component.IsDestroyed && !component.GameObject.IsDestroyed) action?.Invoke();
    }
}
