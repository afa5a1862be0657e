/// <summary>One character of a stage snapshot.</summary>
public sealed class StageCharacterData
{
    public string? ID;
    public TeamType TeamType;
    public int HP;
    public int KnockBackHP;
    public int UltCharge;
    public int DamageDone;
    public int DamageTaken;
    public int HealingDone;
}
