using Client.Base;
using Client.Base.AppServices;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Scenes;
using Wavebreak.Game.Content.Scenes;
using Wavebreak.Game.Tests.Data;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class MainSceneTests
{
    [Fact]
    public void Loading_the_main_scene_registers_every_service_on_the_shipped_design_data()
    {
        using var scene = new ServiceScene(screenWidth: 1080, screenHeight: 2340);
        scene.Gui();
        var data = ShippedContent.Load();
        MainScene.Register(scene.Host, data);

        var load = SceneManager.LoadSceneAsync(MainScene.Path, LoadSceneMode.Additive);
        var all = Services.AllServicesRegistration();
        scene.Host.RunUntil(() => load.isDone && all.IsCompleted, maxSeconds: 1f);

        Assert.True(all.IsCompleted);
        Assert.Empty(scene.Host.Log.Errors);
        var config = Services.Resolve<SConfig>()!;
        Assert.Same(data.Core, config.Core);
        Assert.Same(data.Levels, config.Levels);
        Assert.Equal(data.Core.Coins, Services.Resolve<SData>()!.Coins.Value);
        Assert.True(Services.Resolve<SPrefs>()!.SoundEnabled.Value);
        Assert.NotNull(Services.Resolve<SSound>());
        Assert.NotNull(Services.Resolve<SInput>());
        Assert.Equal(SCamera.ReferenceOrthographicSize(5f, 1080, 2340), Services.Resolve<SCamera>()!.MainCamera.orthographicSize);
    }

    [Fact]
    public void The_sound_table_has_a_synthesised_clip_for_every_sound_and_music()
    {
        using var scene = new ServiceScene();
        MainScene.Register(scene.Host, ShippedContent.Load());
        scene.Host.Scenes.LoadSceneImmediate(MainScene.Path);
        var table = Services.Resolve<SSound>()!.GetComponent<SoundDictionary>()!;

        Assert.Equal(Enum.GetValues<SoundTypes>(), table.Sounds.Keys.Order());
        Assert.Equal(Enum.GetValues<MusicTypes>(), table.Music.Keys.Order());
        var entries = table.Sounds.Values.Concat(table.Music.Values).ToList();
        Assert.All(entries, e => Assert.True(SoundBank.TryGet(e.clip!.name, out _), e.clip.name));
        Assert.All(entries, e => Assert.InRange(e.volume, 0.1f, 2f));
    }
}
