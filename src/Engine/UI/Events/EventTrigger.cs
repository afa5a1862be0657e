namespace Wavebreak.Engine.UI;

/// <summary>
/// Pointer events as callbacks, for objects that need one or two without a class of their own. It takes only
/// the kinds of event it has callbacks for, so a trigger for clicks does not stop a drag reaching a scroll view.
/// </summary>
public class EventTrigger : UIBehaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IInitializePotentialDragHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private readonly List<(EventTriggerType Type, Action<PointerEventData> Callback)> _entries = [];

    public void Add(EventTriggerType type, Action<PointerEventData> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _entries.Add((type, callback));
    }

    public void Remove(EventTriggerType type, Action<PointerEventData> callback) => _entries.Remove((type, callback));

    public void Clear() => _entries.Clear();

    public bool Handles(EventTriggerType type)
    {
        foreach (var e in _entries)
        {
            if (e.Type == type) return true;
        }
        return false;
    }

    public void OnPointerDown(PointerEventData eventData) => Run(EventTriggerType.PointerDown, eventData);

    public void OnPointerUp(PointerEventData eventData) => Run(EventTriggerType.PointerUp, eventData);

    public void OnPointerClick(PointerEventData eventData) => Run(EventTriggerType.PointerClick, eventData);

    public void OnInitializePotentialDrag(PointerEventData eventData) => Run(EventTriggerType.InitializePotentialDrag, eventData);

    public void OnBeginDrag(PointerEventData eventData) => Run(EventTriggerType.BeginDrag, eventData);

    public void OnDrag(PointerEventData eventData) => Run(EventTriggerType.Drag, eventData);

    public void OnEndDrag(PointerEventData eventData) => Run(EventTriggerType.EndDrag, eventData);

    public void OnScroll(PointerEventData eventData) => Run(EventTriggerType.Scroll, eventData);

    private void Run(EventTriggerType type, PointerEventData data)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Type == type) _entries[i].Callback(data);
        }
    }
}
