/*
 * Checks the main scene as it is put together from the shipped content: its services, its entity
 * systems and its sound table. Two tests boot the whole game through GameHost, while the third
 * registers and loads only the scene on a ServiceScene. Reflection and enum values supply the
 * expected sets, so a new service, system or sound type is covered without editing the tests.
 */
using Client.Base;
using Client.Base.AppServices;
using Client.Gui;
using Utils.Common.Modules.Pool;
using Nivaro.Core;
using Wavebreak.Engine.Objects;
using Wavebreak.Testing;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Scenes;
using Wavebreak.Game.Content.Scenes;
using Wavebreak.Game.Tests.Data;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class MainSceneTests
{
    [Fact]
    public void Booting_registers_every_service_of_the_main_scene_on_the_shipped_design_data()
    {
        using var host = GameHost.Boot(new GameHostOptions { ScreenWidth = 1080, ScreenHeight = 2340 });

        var config = host.Resolve<SConfig>()!;
        Assert.Same(host.Data.Core, config.Core);
        Assert.Same(host.Data.Levels, config.Levels);
        Assert.Equal(host.Data.Core.Coins, host.Resolve<SData>()!.Coins.Value);
        Assert.True(host.Resolve<SPrefs>()!.SoundEnabled.Value);
        Assert.NotNull(host.Resolve<SSound>());
        Assert.NotNull(host.Resolve<SInput>());
        Assert.NotNull(host.Resolve<SPool>());
        Assert.NotNull(host.Resolve<SGui>());
        Assert.NotNull(host.Resolve<STutorial>());
        // This screen is taller than the 1080×1920 reference, so a camera left unfitted at 5 would
        // fail: the fitted size is about 6.09.
        Assert.Equal(SCamera.ReferenceOrthographicSize(5f, 1080, 2340), host.Resolve<SCamera>()!.MainCamera.orthographicSize);
    }

    [Fact]
    public void Main_holds_one_registered_object_of_every_service_and_every_entity_system_enabled()
    {
        using var host = GameHost.Boot();
        // Every concrete class of the game's assembly is considered. A new Service or BaseSystem
        // class there fails this test until the main scene holds or enables it.
        var game = typeof(SGui).Assembly.GetTypes().Where(t => !t.IsAbstract).ToList();
        var components = host.Engine.Scenes.LoadedScenes.SelectMany(s => s.RootObjects)
            .SelectMany(r => r.GetComponentsInChildren<Component>(includeInactive: true)).ToList();
        // Resolve is generic, so it has to be closed over each type at run time. The lookup by
        // name alone throws if Services gains a second public method called Resolve.
        var resolve = typeof(Services).GetMethod(nameof(Services.Resolve))!;

        foreach (var service in game.Where(t => typeof(Service).IsAssignableFrom(t)))
        {
            // Types are compared exactly, so an object of a derived class does not stand in for
            // its base.
            Assert.True(components.Count(c => c.GetType() == service) == 1, $"{service.Name}: not exactly one object");
            Assert.True(resolve.MakeGenericMethod(service).Invoke(null, null) is not null, $"{service.Name}: not registered");
        }
        foreach (var system in game.Where(t => typeof(BaseSystem).IsAssignableFrom(t)))
            Assert.True(SystemsContainer.Instance!.CheckIfSystemEnabled(system), $"{system.Name}: not enabled");
    }

    [Fact]
    public void The_sound_table_has_a_synthesised_clip_for_every_sound_and_music()
    {
        using var scene = new ServiceScene();
        // The scene must be registered with the host before it can be loaded by its path.
        MainScene.Register(scene.Host, ShippedContent.Load());
        scene.Host.Scenes.LoadSceneImmediate(MainScene.Path);
        var table = Services.Resolve<SSound>()!.GetComponent<SoundDictionary>()!;

        // Comparing with all enum values finds a missing entry as well as a surplus one.
        Assert.Equal(Enum.GetValues<SoundTypes>(), table.Sounds.Keys.Order());
        Assert.Equal(Enum.GetValues<MusicTypes>(), table.Music.Keys.Order());
        var entries = table.Sounds.Values.Concat(table.Music.Values).ToList();
        // A clip is tied to the sound bank only by its name, so a misspelt name shows up here.
        Assert.All(entries, e => Assert.True(SoundBank.TryGet(e.clip!.name, out _), e.clip.name));
        Assert.All(entries, e => Assert.InRange(e.volume, 0.1f, 2f));
    }
}
