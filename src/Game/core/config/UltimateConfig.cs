using System.Numerics;
using Client.Base;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Client.Base.Configs;

/// <summary>A character's ultimate: its presentation and, in <see cref="Data"/>, what it does.</summary>
public sealed class UltimateConfig : ConfigAsset
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private string? _name;
    [Designer] private string? _description;
    [Designer] private Sprite? _icon;
    [Designer] private Template? _castFXPrefab;
    [Designer] private Vector3 _castFXSpawnOffset;
    [Designer] private Vector3 _castFXRotation = new(-90f, 0f, 0f);
    [Designer] private Template? _hitFXPrefab;
    [Designer] private AudioClipParameters _activationSound;
    [Designer] private UltimateData? _data;
#pragma warning restore CS0649

    public string? Name => _name;
    public string? Description => _description;
    public Sprite? Icon => _icon;
    public Template? CastFXPrefab => _castFXPrefab;

    /// <summary>From the caster's visual, in world axes.</summary>
    public Vector3 CastFXSpawnOffset => _castFXSpawnOffset;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 CastFXRotation => _castFXRotation;

    public Template? HitFXPrefab => _hitFXPrefab;
    public AudioClipParameters ActivationSound => _activationSound;

    /// <summary>The kind-specific parameters; the exact class decides what the ultimate does.</summary>
    public UltimateData? Data => _data;
}
