namespace Girder.Content;

/// <summary>An arm or a leg: its joint at the body, and the elbow or knee.</summary>
public readonly record struct Limb(SceneObject Upper, SceneObject Lower);

/// <summary>A jointed person about 1.8 m tall, who stands on the object's origin and faces +Z.</summary>
public sealed class PersonModel : Component
{
    private readonly List<(MeshView View, Action<MeshBuilder, Look> Draw)> parts = [];

    public PersonModel(SceneObject root, Look look)
    {
        Hips = Joint(root, "Hips", Figure.DrawHips, V(0, Figure.HipHeight, 0));
        Trunk = Joint(Hips, "Trunk", Figure.DrawTrunk, default);
        Head = Joint(Trunk, "Head", Heads.Draw, V(0, Figure.NeckHeight, 0));
        (LeftArm, RightArm) = (Arm(-1), Arm(1));
        (LeftLeg, RightLeg) = (Leg(-1), Leg(1));
        RightHand = RightArm.Lower.AddChild("Hand", V(0, -0.29f, 0));
        Animator = root.Add(PersonMotions.For(this));
        root.Add(this);

        Limb Arm(int side)
        {
            var upper = Joint(
                Trunk,
                "Upper arm",
                Figure.DrawUpperArm,
                V(side * Figure.ShoulderWidth(look), Figure.ShoulderHeight, 0)
            );
            upper.LocalAngles = V(0, 0, side * 7);
            return new(upper, Joint(upper, "Forearm", Figure.DrawForearm, V(0, -Figure.UpperArmLength, 0)));
        }

        Limb Leg(int side)
        {
            var upper = Joint(Hips, "Thigh", Figure.DrawThigh, V(side * Figure.HipWidth(look), 0, 0));
            return new(upper, Joint(upper, "Shin", Figure.DrawShin, V(0, -Figure.ThighLength, 0)));
        }

        SceneObject Joint(SceneObject parent, string name, Action<MeshBuilder, Look> draw, Vector3 at)
        {
            var joint = parent.AddChild(name, at);
            parts.Add((joint.Show(MeshCache.Of(look, draw)), draw));
            return joint;
        }
    }

    /// <summary>Answers the float "Mag" and the states of <see cref="PersonMotions"/>.</summary>
    public Animator Animator { get; }
    public SceneObject Hips { get; }
    public SceneObject Trunk { get; }
    public SceneObject Head { get; }
    public Limb LeftArm { get; }
    public Limb RightArm { get; }
    public Limb LeftLeg { get; }
    public Limb RightLeg { get; }

    /// <summary>Where a tool or a paper is held.</summary>
    public SceneObject RightHand { get; }

    /// <summary>Changes into another look of the same build.</summary>
    public void Wear(Look look)
    {
        foreach (var (view, draw) in parts)
            view.Mesh = MeshCache.Of(look, draw);
    }
}
