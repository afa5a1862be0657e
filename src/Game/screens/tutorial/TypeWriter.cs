using System.Collections;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>
/// Types a hint one character at a time in real time, so it runs while the game is paused; a rich-text tag
/// appears whole. The whole hint is laid out from the start and revealed in place, so its lines never shift.
/// </summary>
public sealed class TypeWriter : Behaviour
{
    [Designer] private Text? textComponent = null;
    [Designer] private float typingSpeed = 0.05f;
    [Designer] private string _testText = string.Empty;
    private string _fullText = string.Empty;
    private Routine? _typing;

    /// <summary>Stops any hint being typed and types this one from the start.</summary>
    public void ShowHint(string text)
    {
        if (_typing is not null) StopRoutine(_typing);
        _fullText = text;
        if (textComponent is not null)
        {
            textComponent.text = _fullText;
            textComponent.visibleLength = 0;
        }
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
        for (var i = 0; i < _fullText.Length; i++)
        {
            var c = _fullText[i];
            if (c == '<') depth++;
            if (textComponent is not null) textComponent.visibleLength = i + 1;
            if (depth == 0) yield return new WaitForSecondsRealtime(typingSpeed);
            if (c == '>') depth--;
        }
        if (textComponent is not null) textComponent.visibleLength = -1;
        _typing = null;
    }
}
