using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Lets the player drag an element and reports, at the drop, either the direction of the drag (each axis −1, 0
/// or 1 beyond <see cref="movePanDing"/> units, up counting positive as in the game's world) or the drop point
/// (screen units, rounded half to even). Unarmed until <see cref="LoadTuoZhuaiMessage"/> gives it a callback.
/// </summary>
public abstract class DragReporter : BaseBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IRaycastTarget
{
    public int movePanDing { get; set; } = 120;
    public GameObject _dragTarget { get; set; }
    public Vector2 _beginPos { get; private set; }
    public Vector2 _endPos { get; private set; }
    public bool isDragging { get; private set; }
    private Action<int, int> _callback;
    private int _backType;

    public bool RaycastTarget => true;

    public void LoadTuoZhuaiMessage(Action<int, int> callback, int backType)
    {
        _callback = callback;
        _backType = backType;
        _dragTarget ??= GameObject;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (_callback == null || _dragTarget == null) return;
        _beginPos = _dragTarget.WorldPosition;
        _endPos = _beginPos;
        isDragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (_callback == null || _dragTarget == null || e == null) return;
        _dragTarget.WorldPosition = e.Position;
        _endPos = e.Position;
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (_callback != null && _dragTarget != null)
        {
            if (_backType != 0)
                _callback((int)Math.Round(_endPos.X, MidpointRounding.ToEven), (int)Math.Round(_endPos.Y, MidpointRounding.ToEven));
            else
            {
                float dx = _endPos.X - _beginPos.X, up = _beginPos.Y - _endPos.Y;
                _callback(dx > movePanDing ? 1 : dx < -movePanDing ? -1 : 0, up > movePanDing ? 1 : up < -movePanDing ? -1 : 0);
            }
        }
        isDragging = false;
    }
}
