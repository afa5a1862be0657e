using Nivaro.Core;

namespace Client.Base.Components;

/// <summary>Marks an object kept facing the camera.</summary>
public sealed class CBillboard : EntityComponent<CBillboard>
{
    protected override void OnComponentCreation() { }

    protected override void OnComponentEnable() { }

    protected override void OnComponentDisable() { }
}
