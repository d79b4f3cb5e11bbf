namespace Girder.Engine;

/// <summary>
/// What a key that the game knows must hold for a save to count as whole. A save that breaks it is damaged; keys that
/// the game does not know are carried along as they are.
/// </summary>
public sealed class SavedKey
{
    private readonly int least;
    private readonly int most;
    private readonly bool isText;

    private SavedKey(int least, int most, bool isText) => (this.least, this.most, this.isText) = (least, most, isText);

    public static SavedKey Text { get; } = new(0, 0, isText: true);

    public static SavedKey Whole(int least = int.MinValue, int most = int.MaxValue) => new(least, most, isText: false);

    internal bool Fits(object value) =>
        isText ? value is string : value is int whole && whole >= least && whole <= most;

    public override string ToString() =>
        isText ? "a text"
        : (least, most) == (int.MinValue, int.MaxValue) ? "a whole number"
        : $"a whole number from {least} to {most}";
}
