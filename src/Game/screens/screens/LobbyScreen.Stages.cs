/*
 * Draws the chapter card and slides between stages. The main card shows _currentStage, and a spare
 * one carries the incoming stage during a slide. The arrow handlers call AnimateStageChange first
 * and change _currentStage right after, so the target is worked out from the old index and
 * OnSlideComplete redraws from the new one. _isAnimating blocks further paging in between.
 */
using System.Globalization;
using System.Numerics;
using Client.Base.Configs;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

public sealed partial class LobbyScreen
{
    /// <summary>Fills the card from the current stage, clamped into the stage list.</summary>
    public void UpdateStagePreview()
    {
        var count = Levels.Stages.Count;
        // With 10 stages an index of 10 becomes 9, and -1 becomes 0; the list needs at least one
        // stage.
        if (_currentStage > count - 1) _currentStage = count - 1;
        else if (_currentStage < 0) _currentStage = 0;

        var stage = StageOf(_currentStage);
        var lastOpened = _data!.LastOpenedStage.Value;
        _chapter!.text = Chapter(_currentStage);
        _name!.text = stage.Name ?? string.Empty;
        _preview!.sprite = stage.Preview;
        _fade!.color = stage.FadeColor;
        _solidBack!.color = stage.FadeColor;
        var look = lastOpened < _currentStage ? UIEffect.GrayscalePreset : UIEffect.CleanPreset;
        _previewFX!.LoadPreset(look);
        _launchButtonFX!.LoadPreset(look);
        _prevButton!.gameObject.SetActive(_currentStage > 0);
        _nextButton!.gameObject.SetActive(_currentStage < count - 1);
        // At tutorial step 0 the launch is open whatever the last opened stage is.
        _canLaunchLevel = lastOpened >= _currentStage || _data.TutorialStep.Value == 0;
    }

    /// <summary>Slides the incoming stage's card in from the side it lies on, and recolours the backdrop to it.</summary>
    public void AnimateStageChange(bool isNext)
    {
        _isAnimating = true;
        var target = isNext ? _currentStage + 1 : _currentStage - 1;
        if (target < 0 || target >= Levels.Stages.Count)
        {
            // No slide will run to clear the flag, and paging would stay blocked until the next
            // Init.
            _isAnimating = false;
            return;
        }

        var stage = StageOf(target);
        _nextChapter!.text = Chapter(target);
        _nextName!.text = stage.Name ?? string.Empty;
        _nextPreview!.sprite = stage.Preview;
        _nextPreviewFX!.LoadPreset(_data!.LastOpenedStage.Value < target ? UIEffect.GrayscalePreset : UIEffect.CleanPreset);

        var preview = _preview!.rectTransform;
        var next = _nextPreview.rectTransform;
        var sequence = Tween.Sequence();
        if (isNext)
        {
            sequence.Then(preview.TweenAnchoredX(_previewStartPosition.X - _slideDistance, _animationDuration));
        }
        else
        {
            // Going back, the spare card must first move to the left: with a start X of 0 and a
            // distance of 1000 it runs from -1000 to 0 while the main card goes to 1000.
            next.anchoredPosition = new Vector2(_previewStartPosition.X - _slideDistance, _nextPreviewStartPosition.Y);
            sequence.Then(preview.TweenAnchoredX(_previewStartPosition.X + _slideDistance, _animationDuration));
        }
        sequence.With(next.TweenAnchoredX(_previewStartPosition.X, _animationDuration))
            .With(_fade!.TweenColor(stage.FadeColor, _animationDuration))
            .With(_solidBack!.TweenColor(stage.FadeColor, _animationDuration))
            .WhenComplete(OnSlideComplete);
        _slide = sequence;
    }

    private void OnSlideComplete()
    {
        _slide = null;
        // The main card takes the new stage while still off to the side; only then do both cards
        // jump back, so the old stage does not reappear.
        UpdateStagePreview();
        ResetCardPositions();
        _isAnimating = false;
    }

    private void ResetCardPositions()
    {
        // Init reads the start positions from the cards themselves, so a card left out of place
        // would shift the next opening.
        _preview!.rectTransform.anchoredPosition = new Vector2(_previewStartPosition.X, _previewStartPosition.Y);
        _nextPreview!.rectTransform.anchoredPosition = new Vector2(_nextPreviewStartPosition.X, _nextPreviewStartPosition.Y);
    }

    // The first page is the tutorial's own stage until the tutorial's first step is done.
    private StageConfig StageOf(int index) =>
        index == 0 && _data!.TutorialStep.Value == 0 && Levels.TutorialStage is { } tutorial ? tutorial : Levels.Stages[index];

    private LevelsConfig Levels => _config!.Levels!;

    private static string Chapter(int index) => string.Format(CultureInfo.InvariantCulture, ChapterFormat, index + 1);
}
