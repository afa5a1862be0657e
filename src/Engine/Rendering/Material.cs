namespace Wavebreak.Engine.Rendering;

/// <summary>
/// Named float parameters a renderer reads when it draws (the skeleton renderer's "_Flash" whitens the rig).
/// A handful of names per material, so a list beats a dictionary and nothing is allocated after the first set.
/// </summary>
public sealed class Material
{
    private readonly List<(string Name, float Value)> _floats = new(2);

    public void SetFloat(string name, float value)
    {
        for (var i = 0; i < _floats.Count; i++)
        {
            if (!string.Equals(_floats[i].Name, name, StringComparison.Ordinal)) continue;
            _floats[i] = (name, value);
            return;
        }
        _floats.Add((name, value));
    }

    /// <summary>0 for a name never set.</summary>
    public float GetFloat(string name)
    {
        for (var i = 0; i < _floats.Count; i++)
        {
            if (string.Equals(_floats[i].Name, name, StringComparison.Ordinal)) return _floats[i].Value;
        }
        return 0f;
    }
}
