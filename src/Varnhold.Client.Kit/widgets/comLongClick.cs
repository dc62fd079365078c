/*
 * Tells a long press from a touch by polling: pointer down stamps the game time, and Update raises
 * onPress once the press has lasted longer than the interval. Pointer up and pointer exit both end
 * the press, but only up raises onRelease.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A long press: after <see cref="interval"/> seconds of game time held down it reports a press, once or every frame.</summary>
public sealed class comLongClick : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IRaycastTarget
{
    public Vector2 position;
    /// <summary>
    /// Holds back onPress only; onClickDown and onRelease are raised regardless.
    /// </summary>
    public bool interactable = true;
    public bool invokeOnce;
    /// <summary>
    /// Set after the first onPress; together with invokeOnce it stops the repeats until pointer up
    /// or exit clears it.
    /// </summary>
    public bool hadInvoke;
    public float interval = 0.5f;
    public bool isPointerDown;
    public float recordTime;
    public UIEvent onClickDown { get; } = new();
    public UIEvent onPress { get; } = new();
    public UIEvent onRelease { get; } = new();
    public bool RaycastTarget => true;

    public void OnPointerDown(PointerEventData e)
    {
        isPointerDown = true;
        recordTime = Time.Time;
        position = e?.Position ?? Vector2.Zero;
        onClickDown.Invoke();
    }

    public void OnPointerUp(PointerEventData e)
    {
        isPointerDown = false;
        hadInvoke = false;
        position = e?.Position ?? position;
        onRelease.Invoke();
    }

    public void OnPointerExit(PointerEventData e)
    {
        isPointerDown = false;
        hadInvoke = false;
        position = e?.Position ?? position;
    }

    protected override void Update()
    {
        if ((invokeOnce && hadInvoke) || !interactable || !isPointerDown) return;
        // With an interval of 0.5, a press begun at 10.0 reports in the first frame past 10.5,
        // then in each later frame unless invokeOnce is set.
        if (Time.Time - recordTime > interval)
        {
            onPress.Invoke();
            hadInvoke = true;
        }
    }

    /// <summary>
    /// A disabled element may miss its pointer up, so the press is dropped here, without onRelease.
    /// </summary>
    protected override void OnDisable() => isPointerDown = false;

    public void RemoveAddListener()
    {
        onClickDown.RemoveAllListeners();
        onPress.RemoveAllListeners();
        onRelease.RemoveAllListeners();
    }
}
