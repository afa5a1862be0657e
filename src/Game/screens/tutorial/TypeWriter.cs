using System.Collections;
using System.Text;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>
/// Types a hint one character at a time in real time, so it runs while the game is paused; a rich-text tag
/// appears whole.
/// </summary>
public sealed class TypeWriter : Behaviour
{
    [Designer] private Text? textComponent = null;
    [Designer] private float typingSpeed = 0.05f;
    [Designer] private string _testText = string.Empty;
    private string fullText = string.Empty;
    private Routine? _typing;
    private readonly StringBuilder _shown = new();

    /// <summary>Stops any hint being typed and types this one from the start.</summary>
    public void ShowHint(string text)
    {
        if (_typing is not null) StopRoutine(_typing);
        fullText = text;
        _shown.Clear();
        if (textComponent is not null) textComponent.text = string.Empty;
        _typing = StartRoutine(Type());
    }

    public void ShowTestText() => ShowHint(_testText);

    protected override void Start()
    {
        if (textComponent is not null && _typing is null) textComponent.text = string.Empty;
    }

    private IEnumerator Type()
    {
        var depth = 0;
        foreach (var c in fullText)
        {
            if (c == '<') depth++;
            _shown.Append(c);
            if (textComponent is not null) textComponent.text = _shown.ToString();
            if (depth == 0) yield return new WaitForSecondsRealtime(typingSpeed);
            if (c == '>') depth--;
        }
        _typing = null;
    }
}
