using Client.Base.Components;
using Wavebreak.Engine.Tweening;

namespace Client.Base.Systems;

/// <summary>
/// The wait of one hero's auto-cast, kept and armed again for the next cast, so casting makes no new timer or
/// closure. A wait still running is never cut short: a second one then gets a timer of its own.
/// </summary>
internal sealed class AutoCastTimer(CCharacter character)
{
    private TimedCall? _call;

    public void Arm(float seconds)
    {
        if (_call is { IsAlive: true, IsComplete: true } call && call.Duration == seconds) call.Replay();
        else if (_call is { IsAlive: true, IsComplete: false }) Tween.DelayedCall(seconds, Cast).Unscaled();
        // Kept for the character's lifetime only: a destroyed character takes its timer out of the tweens.
        else _call = Tween.DelayedCall(seconds, Cast).Unscaled().KeepAlive().WithTarget(character);
    }

    private void Cast()
    {
        if (!character.IsDead.Value && character.IsUltimateCharged.Value) character.ActivateUltimate.Execute();
        character.IsCastingUltimate = false;
    }
}
