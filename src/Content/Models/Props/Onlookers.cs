namespace Girder.Content;

/// <summary>The people who stand about in the world. Neighbouring numbers give different ones.</summary>
public static class Onlookers
{
    public static Prop Worker(int number, Stance stance = Stance.Standing) => Of(Looks.Worker(number), stance);

    /// <summary>Two workers facing each other along Z, one of them explaining something.</summary>
    public static Prop Crew(int number) => Pair(Worker(number, Stance.Pointing), Worker(number + 1));

    /// <summary>Two townsfolk who have stopped for a chat.</summary>
    public static Prop Neighbours(int number) => Pair(Citizen(number), Citizen(number + 1));

    public static Prop Citizen(int number, Stance stance = Stance.Standing) =>
        Of(Looks.Driver(number % Looks.DriverCount, number % Looks.OutfitCount), stance);

    public static Prop Of(Look look, Stance stance = Stance.Standing) =>
        Prop.Of(prop =>
        {
            // Such as a gateman by his booth, whom a camera that follows a rig in at the gate passes close by.
            using (prop.Detail.Fading())
                prop.Detail.Bystander(look, stance);
            prop.Solid(default, V(0.5f, 1.8f, 0.4f));
        });

    private static Prop Pair(Prop one, Prop other) =>
        Prop.Of(prop =>
        {
            prop.Add(one, V(0, 0, -0.7f), 35);
            prop.Add(other, V(0, 0, 0.7f), 165);
        });
}
