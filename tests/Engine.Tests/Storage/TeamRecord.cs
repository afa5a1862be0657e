/*
 * Sample save data whose arrays start empty rather than null.
 */
namespace Wavebreak.Engine.Tests.Storage;

internal sealed class TeamRecord
{
    public string[] Unlocked = [];
    public HeroRecord[] Heroes = [];
    public bool Resumable;
}
