namespace Wavebreak.Engine.Physics;

/// <summary>
/// Two colliders touching (or overlapping, for triggers), tracked from step to step so each step reports
/// the pair once however many fixture contacts it has. A is the collider registered first.
/// </summary>
internal sealed class ContactPair
{
    public Collider A = null!;
    public Collider B = null!;
    public int IdA;
    public int IdB;
    public bool IsTrigger;
    public bool Entered;
    public int Stamp;

    /// <summary>The pair's fixture contacts that touch now, kept up by the solver's begin and end reports.</summary>
    public readonly List<nkast.Aether.Physics2D.Dynamics.Contacts.Contact> Touching = new(1);

    /// <summary>The collision as A sees it (B is the other) and as B sees it.</summary>
    public readonly Collision ForA = new();
    public readonly Collision ForB = new();

    public void Reset(Collider a, Collider b, bool trigger)
    {
        A = a;
        B = b;
        IdA = a.Id;
        IdB = b.Id;
        IsTrigger = trigger;
        Entered = false;
        Stamp = 0;
        Touching.Clear();
        ForA.Self = ForB.collider = a;
        ForB.Self = ForA.collider = b;
        ForA.ClearContacts();
        ForB.ClearContacts();
    }

    public void Release()
    {
        Touching.Clear();
        A = B = null!;
        ForA.collider = ForB.collider = ForA.Self = ForB.Self = null!;
        ForA.ClearContacts();
        ForB.ClearContacts();
    }
}
