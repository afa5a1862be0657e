using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>A named look for the graphic on the same object: "Grayscale" desaturates it, "Clean" draws it as it is.</summary>
public sealed class UIEffect : UIBehaviour
{
    public const string GrayscalePreset = "Grayscale";
    public const string CleanPreset = "Clean";

    private string _presetName = CleanPreset;
    private ColorTransform _colorEffect;

    public string presetName => _presetName;

    public ColorTransform colorEffect => _colorEffect;

    /// <summary>Switches to a preset; an unknown name is logged and changes nothing.</summary>
    public bool LoadPreset(string name)
    {
        ColorTransform effect;
        switch (name)
        {
            case GrayscalePreset: effect = ColorTransform.Grayscale; break;
            case CleanPreset: effect = ColorTransform.None; break;
            default:
                Log.Error($"Unknown UI effect preset '{name}' on {gameObject.name}");
                return false;
        }
        _presetName = name;
        if (_colorEffect != effect)
        {
            _colorEffect = effect;
            SetDirty();
        }
        return true;
    }

    protected override void OnEnable() => SetDirty();

    protected override void OnDisable() => SetDirty();
}
