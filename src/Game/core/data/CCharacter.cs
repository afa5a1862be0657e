namespace Client.Base.Components;

/// <summary>The battle's character component; its members are declared with the battle components.</summary>
public partial class CCharacter;
