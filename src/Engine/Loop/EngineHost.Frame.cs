namespace Wavebreak.Engine.Loop;

public sealed partial class EngineHost
{
    /// <summary>Steps one frame of the host's clock.</summary>
    public void RunFrame() => Step(_clock.NextFrame());

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) RunFrame();
    }

    /// <summary>Steps frames until this much unscaled time has passed.</summary>
    public void RunFor(float seconds)
    {
        var end = Time.UnscaledTime + seconds - 1e-9;
        while (Time.UnscaledTime < end) RunFrame();
    }

    /// <summary>Steps frames until the condition holds or the time is up; says whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var end = Time.UnscaledTime + maxSeconds - 1e-9;
        while (!condition())
        {
            if (Time.UnscaledTime >= end) return false;
            RunFrame();
        }
        return true;
    }

    /// <summary>One frame of the given unscaled length, in the engine's fixed order of phases.</summary>
    public void Step(double unscaledSeconds)
    {
        if (_disposed) throw new ObjectDisposedException(nameof(EngineHost));
        MakeCurrent();
        var t = Time;
        t.frameCount++;
        t.unscaledDeltaTime = (float)unscaledSeconds;
        var scaled = unscaledSeconds * t.timeScale;
        t.deltaTime = (float)scaled;
        t.GameTime += scaled;
        t.UnscaledTime += unscaledSeconds;
        if (WallClock is ManualTimeProvider manual) manual.Advance(TimeSpan.FromSeconds(unscaledSeconds));

        Input.BeginFrame();
        RunModules(static m => m.OnInput());

        RunFixedSteps(scaled);

        Behaviours.FlushStarts();
        Behaviours.RunUpdate();

        Context.Drain();
        Awaits.RunFrame();
        Routines.ResumeFrame();
        _updateFrames.Run();

        Timers.Run();
        RunModules((Scaled: t.deltaTime, Unscaled: t.unscaledDeltaTime), static (m, d) => m.OnAnimate(d.Scaled, d.Unscaled));

        Behaviours.FlushStarts();
        Behaviours.RunLateUpdate();
        _lateFrames.Run();
        RunModules(static m => m.OnLateFrame());

        if (DrawEnabled) RunModules(static m => m.OnDraw());

        FlushDestroys();
        Scenes.Process();
        Awaits.RunEndOfFrame();
        Routines.ResumeEndOfFrame();
        FlushDestroys();
        RunModules(static m => m.OnEndOfFrame());
    }

    private void RunFixedSteps(double scaled)
    {
        var t = Time;
        var step = (double)t.fixedDeltaTime;
        if (t.timeScale <= 0 || step <= 0) return;
        t.Accumulator += scaled;
        var steps = 0;
        // The small slack keeps 60 frames of 1/60 s at exactly 50 steps despite rounding.
        while (t.Accumulator >= step - 1e-9 && steps < TimeState.MaxFixedStepsPerFrame)
        {
            t.Accumulator -= step;
            t.FixedTime += step;
            steps++;
            t.InFixedStep = true;
            try
            {
                Behaviours.FlushStarts();
                Behaviours.RunFixedUpdate();
                _fixedFrames.Run();
                RunModules((float)step, static (m, s) => m.OnFixedStep(s));
            }
            finally
            {
                t.InFixedStep = false;
            }
            Awaits.RunFixedStep();
            Routines.ResumeFixedStep();
        }
        // After a long stall the rest is dropped rather than caught up over many frames.
        if (steps == TimeState.MaxFixedStepsPerFrame && t.Accumulator >= step) t.Accumulator = 0;
        if (t.Accumulator < 0) t.Accumulator = 0;
    }

    private void FlushDestroys()
    {
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var obj in batch) obj.DestroyNow();
        }
    }
}
