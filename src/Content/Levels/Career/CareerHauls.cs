namespace Girder.Content;

/// <summary>The career's jobs in order, as the menu offers them and the road delivers them.</summary>
internal static class CareerHauls
{
    public static IReadOnlyList<CareerHaul> All { get; } =
    [
        new FirstPayDay(),
        new FreshFromTheMill(),
        new PipeDream(),
        new EveningFill(),
        new BoxedIn(),
        new ShowroomShine(),
        new ColdSteel(),
        new PowerToThePeak(),
        new HeavyMetal(),
        new TheLastSpan(),
    ];
}
