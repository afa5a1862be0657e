/*
 * Tests how preferences are bound to reactive properties: what is read at bind, what is written
 * back, and what replaces missing or broken text. A test writes to the store first and then makes
 * SSettings, whose initialisation binds its four properties inside Make. Reading back goes through
 * a fresh PreferencesStore on the same folder, so it sees what was really saved.
 */
using System.Globalization;
using R3;
using Utils.Common.Modules.Data;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Storage;

namespace Wavebreak.Game.Tests.Framework;

public sealed class PrefsBindingTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(-1, true)]
    public void A_preference_boolean_is_true_for_any_stored_integer_but_0(int? stored, bool expected)
    {
        using var host = EngineHost.CreateHeadless();
        // Has to come before the service is made, since binding reads the store then. Null leaves
        // the key absent, and the bound default of true applies.
        if (stored is { } value) OnDisk(host).SetInt("SoundEnabled", value);

        var prefs = Make.Object<SSettings>();

        Assert.Equal(expected, prefs.SoundEnabled.Value);
    }

    [Fact]
    public void A_bound_preference_is_set_at_bind_and_on_every_change_in_its_stored_form()
    {
        using var host = EngineHost.CreateHeadless();
        var prefs = Make.Object<SSettings>();
        // The -1 stands for a missing key, so 1 and 0 prove that binding alone has written both
        // defaults.
        Assert.Equal((1, 0), (OnDisk(host).GetInt("SoundEnabled", -1), OnDisk(host).GetInt("GameSpeed", -1)));

        prefs.SoundEnabled.Value = false;
        prefs.GameSpeed.Value = 2;

        Assert.Equal((0, 2), (OnDisk(host).GetInt("SoundEnabled", -1), OnDisk(host).GetInt("GameSpeed", -1)));
    }

    [Theory]
    [InlineData(null, false, false)]
    [InlineData("-1", false, false)]
    [InlineData("packed", true, false)]
    [InlineData("soon", false, true)]
    public void A_date_time_preference_reads_its_packed_form_and_takes_minus_1_for_absent(string? stored, bool readsStored, bool logged)
    {
        using var host = EngineHost.CreateHeadless();
        var packed = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        // "packed" is only a marker, replaced by the date's ToBinary number as text. "soon" is
        // stored as it stands and cannot be read as a number, so it falls back with an error,
        // while "-1" falls back silently.
        if (stored is not null) OnDisk(host).SetString("LastSeen", stored == "packed" ? packed.ToBinary().ToString(CultureInfo.InvariantCulture) : stored);

        var prefs = Make.Object<SSettings>();

        Assert.Equal(readsStored ? packed : SSettings.NeverSeen, prefs.LastSeen.Value);
        Assert.Equal(logged, host.Log.Errors.Any(e => e.Contains("\"LastSeen\"")));
        // A value that cannot be read does not keep the service from registering.
        Assert.Same(prefs, Services.Resolve<SSettings>());
    }

    [Theory]
    [InlineData("""{"Id":"knight","Level":3}""", "knight", false)]
    [InlineData("", "none", true)]
    [InlineData("null", "none", true)]
    [InlineData("{not json", "none", true)]
    public void A_serialized_preference_falls_back_with_one_error_when_its_text_gives_nothing(string stored, string expectedId, bool logged)
    {
        using var host = EngineHost.CreateHeadless();
        OnDisk(host).SetString("Profile", stored);

        var prefs = Make.Object<SSettings>();

        Assert.Equal(expectedId, prefs.Profile.Value.Id);
        var line = "[DataService]: couldn't get correct data for serializable from key \"Profile\"";
        // Compares the whole list, so a second error would fail the test as much as a missing one.
        Assert.Equal(logged ? [line] : [], host.Log.Errors);
        Assert.Same(prefs, Services.Resolve<SSettings>());
    }

    /// <summary>
    /// Opens a new store on each call, so no values held by an earlier instance can answer.
    /// </summary>
    private static PreferencesStore OnDisk(EngineHost host) => new(host.DataFolder);

    private sealed class SSettings : PrefsService<SSettings>
    {
        /// <summary>
        /// Differs from the packed date in the test, so the fallback cannot pass for a value that
        /// was read.
        /// </summary>
        public static readonly DateTime NeverSeen = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        public ReactiveProperty<bool> SoundEnabled { get; } = new();

        public ReactiveProperty<int> GameSpeed { get; } = new();

        public ReactiveProperty<DateTime> LastSeen { get; } = new();

        public ReactiveProperty<HeroRecord> Profile { get; } = new(new HeroRecord());

        protected override Task ServiceInitialization()
        {
            // The default is true while the property starts as false, so a true shows that binding
            // has set it.
            BindBoolRP(SoundEnabled, "SoundEnabled", true);
            BindIntRP(GameSpeed, "GameSpeed", 0);
            BindDateTimeRP(LastSeen, "LastSeen", NeverSeen);
            // The fallback carries the Id "none", by which the tests see that the stored text was
            // not used.
            BindSerializableObject(Profile, "Profile", new HeroRecord { Id = "none" }, saveOnChange: true);
            return Task.CompletedTask;
        }
    }
}
