using Client.Base.Components;
using R3;
using Wavebreak.Engine.Physics;

namespace Client.Base.Systems;

public sealed partial class ESCharacter
{
    // What each character ever registered is subscribed to, until the character or this system goes.
    private readonly Dictionary<CCharacter, CompositeDisposable> _heard = [];
    private readonly List<CCharacter> _gone = [];

    // A character is heard from its first registration on: pooled ones come back wave after wave, and new
    // subscriptions for every spawn would allocate in the middle of a battle. Only a registered one answers.
    private void Listen(CCharacter character)
    {
        if (_heard.ContainsKey(character)) return;
        ForgetDestroyed();
        var group = new CompositeDisposable(5);
        if (_config?.Core is { AttackOnAnimationEvent: false })
        {
            character.OnCollisionStayAsObservable().Subscribe(c => Contact(character, c)).AddTo(group);
            character.OnCollisionEnterAsObservable().Subscribe(c => Contact(character, c)).AddTo(group);
        }
        character.TakeDamage.Subscribe(h =>
        {
            if (_registered.Contains(character)) OnTakeDamage(character, h);
        }).AddTo(group);
        character.TakeHeal.Subscribe(h =>
        {
            if (_registered.Contains(character)) OnTakeHeal(character, h);
        }).AddTo(group);
        character.TakeKnockBack.Subscribe(k =>
        {
            if (_registered.Contains(character)) OnTakeKnockBack(character, k);
        }).AddTo(group);
        _heard.Add(character, group);
    }

    private void Contact(CCharacter character, Collision collision)
    {
        if (_registered.Contains(character)) ContactAttack(character, collision);
    }

    protected override void OnSystemDisable()
    {
        foreach (var group in _heard.Values) group.Dispose();
        _heard.Clear();
    }

    private void ForgetDestroyed()
    {
        _gone.Clear();
        foreach (var character in _heard.Keys)
        {
            if (character.IsDestroyed) _gone.Add(character);
        }
        foreach (var character in _gone)
        {
            _heard[character].Dispose();
            _heard.Remove(character);
        }
        _gone.Clear();
    }
}
