public sealed partial class SafeAreaFitter
{
    /// <summary>
    /// CorrectPlatform accepts All and Android; IOS passes only in the editor.
    /// </summary>
    public enum TargetPlatforms
    {
        All = 0,
        Android = 1,
        IOS = 2,
    }
}
