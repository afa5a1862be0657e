using Wavebreak.Engine.Objects;

namespace Client.Base.Configs;

/// <summary>One step of the tutorial: its hint, where it points and how long it waits before showing.</summary>
public sealed class TutorialStepConfig : ConfigAsset
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private int _sequence;
    [Designer] private bool _textTopPosition;
    [Designer] private string? _text;
    [Designer] private bool _showCursor;
    [Designer] private bool _hasTarget = true;
    [Designer] private string? _targetID;
    [Designer] private float _showDelay = 1.5f;
#pragma warning restore CS0649

    /// <summary>The step's group; an interrupted step falls back to the first step of its sequence.</summary>
    public int Sequence => _sequence;

    public bool TextTopPosition => _textTopPosition;
    public string? Text => _text;
    public bool ShowCursor => _showCursor;
    public bool HasTarget => _hasTarget;
    public string? TargetId => _targetID;

    /// <summary>Seconds of real time.</summary>
    public float ShowDelay => _showDelay;
}
