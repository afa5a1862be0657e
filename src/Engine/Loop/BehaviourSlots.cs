/*
 * Stores a behaviour's index in each BehaviourList, so that a list can remove it without a search
 * and ignore a second Add. The index is set on Add, reset on Remove and rewritten when Compact
 * moves the item.
 */
namespace Wavebreak.Engine.Loop;

/// <summary>Where a behaviour sits in each list of the frame loop; -1 where it is in none.</summary>
internal sealed class BehaviourSlots
{
    /// <summary>
    /// Must not start at 0, a valid index that Add would take as already listed.
    /// </summary>
    private int _update = -1;
    private int _fixedUpdate = -1;
    private int _lateUpdate = -1;
    private int _application = -1;

    public int this[BehaviourSlot slot]
    {
        get => slot switch
        {
            BehaviourSlot.Update => _update,
            BehaviourSlot.FixedUpdate => _fixedUpdate,
            BehaviourSlot.LateUpdate => _lateUpdate,
            _ => _application,
        };
        set
        {
            switch (slot)
            {
                case BehaviourSlot.Update: _update = value; break;
                case BehaviourSlot.FixedUpdate: _fixedUpdate = value; break;
                case BehaviourSlot.LateUpdate: _lateUpdate = value; break;
                default: _application = value; break;
            }
        }
    }
}
