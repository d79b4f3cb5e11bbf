namespace Girder.Kits;

/// <summary>
/// Keeps a vehicle that rubs along a wall, fence, post or parked car on the move. A glancing blow, or one on a post or a
/// corner off the middle of its end, turns it along or away from what it met, and meanwhile its tyres let go sideways,
/// so that neither they nor the thing can hold it pinned. A square blow stops it, until the driver steers away or
/// reverses. A trailer's end swings off a post or a corner as a vehicle's does. A tractor whose trailer is held fast
/// swings round onto the trailer's line as the driver steers that way.
/// </summary>
internal struct Scraping
{
    // What a sign, cone or bush weighs against the vehicle that knocks it aside.
    private const float FlimsyMass = 80;

    // A push that would change the speed by less than this in a step is only a touch.
    private const float LeastPush = 0.01f;
    private const float HoldSeconds = 0.3f;

    // The share of their sideways grip that the tyres lose while it rubs.
    private const float Slip = 0.75f;

    // Meeting a surface at more than this many degrees is meeting it head-on.
    private const float GlancingDegrees = 65;
    private const float TurnSeconds = 0.25f;

    // A blow on a post or a corner glances off, as if it came at this many degrees, unless it lands within this many
    // metres of the middle of the vehicle's end.
    private const float MiddleWidth = 0.4f;
    private const float CornerTurn = 30;

    // A trailer touched within this many metres of its end is met on its end's corner, though the blow glances.
    private const float EndDepth = 0.5f;

    // In metres a second: how fast a vehicle held by its corner on another slides off it.
    private const float SlideSpeed = 0.6f;

    // Turning along faster than this many radians for each metre a second of speed would whip it round.
    private const float TurnPerSpeed = 0.35f;
    private const float TurnGrip = 0.3f;
    private const float PressingSpeed = 1.5f;
    private const float SteeringToFree = 0.3f;
    private const float FeelerMetres = 0.6f;
    private const float FeelerWidth = 0.05f;

    // A trailer within this many degrees of its tractor's line is pulled straight.
    private const float StraightDegrees = 5;

    /// <summary>How near a thing must stand to a trailer's hull to be touching it.</summary>
    private const float Touch = 0.05f;

    // The share of its roll and pitch that a vehicle loses in a step while something pushes it.
    private const float LevelGrip = 0.5f;

    private static readonly Layers Flimsy = Layers.Of(ObjectLayer.Flimsy);
    private static readonly Layers Standing = Layers.Of(
        ObjectLayer.Scenery,
        ObjectLayer.Slender,
        ObjectLayer.Traffic,
        ObjectLayer.Vehicle
    );

    private float heldFor;
    private Collider? lastKnocked;

    /// <summary>How much sideways grip the tyres lose just now, from 0 to 1.</summary>
    public readonly float SideSlip => heldFor > 0 ? Slip * Math.Min(1, heldFor / HoldSeconds * 2) : 0;

    /// <param name="steering">How far the driver steers, from -1 (left) to 1, which frees a vehicle stopped head-on.</param>
    /// <param name="partner">The other half of its rig, which is not something that it meets.</param>
    /// <param name="steers">
    /// Whether it has wheels of its own to steer by. A trailer only follows what tows it, and what pushes it is as
    /// likely to be its own load shifting as a wall.
    /// </param>
    /// <param name="heldTrailer">
    /// The degrees by which it points to the right of a trailer that a solid holds while it pulls, or null.
    /// </param>
    public void Feel(Body body, float steering, Body? partner, bool steers, float? heldTrailer)
    {
        KnockAside(body);
        var (impulse, point) = body.StillPush;
        var sideways = Flat(impulse);
        float push = sideways.Length();
        if (!steers)
        {
            // Its tyres let go while a trunk, a post or a wall pushes it sideways, so that what tows it can pull or push
            // it off, as it would slide off a corner; its load, which also pushes it, is not among them.
            bool isRubbing = push > body.Mass * LeastPush && push > Math.Abs(impulse.Y) && IsTouching(body, partner);
            heldFor = isRubbing ? HoldSeconds : Math.Max(0, heldFor - Clock.StepSeconds);
            if (isRubbing)
                SwingOffCorner(body, sideways / push, body.Owner.Pose.PointToLocal(point), partner);
            return;
        }
        if (impulse.Length() > body.Mass * LeastPush)
            KeepLevel(body);
        if (push < body.Mass * LeastPush || push < Math.Abs(impulse.Y))
        {
            heldFor = SwingOntoTrailer(body, steering, heldTrailer)
                ? HoldSeconds
                : Math.Max(0, heldFor - Clock.StepSeconds);
            return;
        }
        if (
            TurnAlong(body, sideways / push, body.Owner.Pose.PointToLocal(point), steering, partner)
            || SwingOntoTrailer(body, steering, heldTrailer)
        )
            heldFor = HoldSeconds;
        else
            heldFor = Math.Max(0, heldFor - Clock.StepSeconds);
    }

    /// <summary>A flimsy thing is knocked flat, and takes a little of the vehicle's speed with it.</summary>
    private void KnockAside(Body body)
    {
        var extent = body.Extent;
        if (extent.Size == Vector3.Zero)
            return;
        var met = Physics.OverlapBox(body.Pose.Offset(extent.Centre), extent.Size, Flimsy);
        foreach (var thing in met)
        {
            if (thing == lastKnocked)
                continue;
            lastKnocked = thing;
            body.Velocity *= body.Mass / (body.Mass + FlimsyMass);
            thing.Owner.FindAbove<Toppling>()?.Knock(body);
        }
    }

    /// <summary>
    /// A vehicle that meets a surface at a slant swings round to run along it. One that meets a post or a corner off the
    /// middle of its end swings away from it, however square the blow.
    /// </summary>
    /// <returns>Whether it turns, and so slides along what it met; pressed square against it, it stays put.</returns>
    private static bool TurnAlong(Body body, Vector3 away, Vector3 touched, float steering, Body? partner)
    {
        if (Meeting(body, away) is not var (along, into, isHeld) || into <= 0)
            return false;
        var travel = Unit(Flat(body.Owner.Forward)) * Math.Sign(along);
        float turn;
        if (MathF.Asin(Math.Min(1, into)) / Degree <= GlancingDegrees)
            turn = TurnBetween(Heading(travel), Heading(Unit(travel + away * into))) * Degree;
        else if (CornerSide(body, touched, along, partner) is var side and not 0)
        {
            // Going forwards, a touch on the left turns it to the right; reversing, the tail swings the same way.
            turn = -side * Math.Sign(along) * CornerTurn * Degree;
            // Held still with its corner on the corner of a car or the end of a fence, it could only turn about what
            // it pressed on, so it slides off it sideways as well.
            if (isHeld)
                SlideAside(body, -side);
        }
        else if (Math.Abs(steering) > SteeringToFree)
            // Stopped square, the nose slides round the way that the wheels point.
            turn = steering * Math.Sign(along) * CornerTurn * Degree;
        else
            return false;
        Spin(body, turn, TurnPerSpeed * Math.Abs(along));
        return true;
    }

    /// <summary>
    /// A trailer's end that meets a post or a corner off its middle swings off it, as a vehicle's does. Its front
    /// stands out past the tractor's side as the rig bends, so that a post that the tractor's side slid along met the
    /// trailer's front square and held the whole rig, whichever way the driver steered, until it backed away. Met at a
    /// slant on its end's corner, as a wide deck meets the end of a fence that turns away from the road, it swings off
    /// too: nothing turns it along what it met, and the corner held it fast.
    /// </summary>
    private static void SwingOffCorner(Body body, Vector3 away, Vector3 touched, Body? partner)
    {
        if (
            Meeting(body, away) is not var (along, into, _)
            || into <= 0
            || (MathF.Asin(Math.Min(1, into)) / Degree <= GlancingDegrees && !IsAtEnd(body, touched, along))
            || CornerSide(body, touched, along, partner) is not (var side and not 0)
        )
            return;
        Spin(body, -side * Math.Sign(along) * CornerTurn * Degree, TurnPerSpeed * Math.Abs(along));
    }

    /// <summary>Whether a touch lands on the end that leads the way it goes, rather than along its side.</summary>
    private static bool IsAtEnd(Body body, Vector3 touched, float along) =>
        Math.Abs(touched.Z - (along > 0 ? body.Extent.Max.Z : body.Extent.Min.Z)) < EndDepth;

    /// <summary>
    /// Its speed along its heading, or held still the way that it presses, which is the way that it is pushed back
    /// from; how squarely that runs into what pushes it away; and whether it is held still. Nothing if it points
    /// straight up or down.
    /// </summary>
    private static (float Along, float Into, bool IsHeld)? Meeting(Body body, Vector3 away)
    {
        var forward = Flat(body.Owner.Forward);
        if (forward == Vector3.Zero)
            return null;
        float along = Vector3.Dot(Flat(body.Velocity), forward);
        bool isHeld = Math.Abs(along) < PressingSpeed;
        if (isHeld)
            along = -Math.Sign(Vector3.Dot(away, forward)) * PressingSpeed;
        return (along, -Vector3.Dot(Unit(forward) * Math.Sign(along), away), isHeld);
    }

    /// <summary>
    /// The side of the middle of its end, 1 for the right and -1 for the left, on which it met a post or a corner; 0
    /// where it met the middle, or a wall.
    /// </summary>
    private static int CornerSide(Body body, Vector3 touched, float along, Body? partner) =>
        touched.X - body.Extent.Centre.X is var aside
        && Math.Abs(aside) > MiddleWidth / 2
        && !IsSquare(body, along, partner)
            ? Math.Sign(aside)
            : 0;

    /// <summary>Slides the body towards its right (1) or left (-1), however it points.</summary>
    private static void SlideAside(Body body, int side)
    {
        var across = Unit(Flat(body.Owner.Right));
        float now = Vector3.Dot(body.Velocity, across);
        body.Velocity += across * (Mix(now, side * SlideSpeed, TurnGrip) - now);
    }

    /// <summary>Turns the body towards a turn in radians, made in <see cref="TurnSeconds"/>, at no more than the rate.</summary>
    private static void Spin(Body body, float turn, float most)
    {
        float rate = Math.Clamp(turn / TurnSeconds, -most, most);
        var spin = body.AngularVelocity;
        body.AngularVelocity = spin with { Y = Mix(spin.Y, rate, TurnGrip) };
    }

    /// <summary>
    /// A tractor whose trailer is wedged at a slant, say between two trunks, cannot pull it along its own line, which
    /// would drag its hitch sideways. Held still, it swings round its hitch towards the trailer's line as the driver
    /// steers that way, its tyres slipping, until it pulls the trailer straight out. In line with a trailer whose corner
    /// a post or a corner holds, its tyres slip as it pulls, so that what holds the trailer pushes the hitch aside and
    /// the trailer slides off it, where the tractor's tyres held the hitch on the trailer's line and the rig fast.
    /// </summary>
    private static bool SwingOntoTrailer(Body body, float steering, float? angle)
    {
        var forward = Flat(body.Owner.Forward);
        if (angle is not { } held || Math.Abs(Vector3.Dot(Flat(body.Velocity), forward)) > PressingSpeed)
            return false;
        if (Math.Abs(held) < StraightDegrees)
            return true;
        if (steering * held >= 0 || Math.Abs(steering) < SteeringToFree)
            return false;
        Spin(body, steering * CornerTurn * Degree, TurnPerSpeed * PressingSpeed);
        return true;
    }

    /// <summary>
    /// A knock low on the body at speed, or something low that one side rides up onto, such as the end of a kerbed
    /// island, would lever the vehicle over; while it is pushed it keeps level instead, and only turns.
    /// </summary>
    private static void KeepLevel(Body body)
    {
        var (up, spin) = (body.Owner.Up, body.AngularVelocity);
        var turning = up * Vector3.Dot(spin, up);
        body.AngularVelocity = turning + (spin - turning) * (1 - LevelGrip);
    }

    /// <summary>Whether something that stands about, and not its own load, touches the body.</summary>
    private static bool IsTouching(Body body, Body? partner)
    {
        var extent = body.Extent;
        return Physics
                .OverlapBox(
                    body.Pose.Offset(extent.Centre),
                    extent.Size + new Vector3(2 * Touch),
                    Standing,
                    body,
                    partner
                )
                .Length > 0;
    }

    /// <summary>
    /// Whether what the end met also stands right before its middle, at any height of the end: a wall, not a post or a
    /// corner. A trailer's deck that a pickup's bumper met low down is as square as a wall, though a feeler at the
    /// height of the touch passed under it.
    /// </summary>
    private static bool IsSquare(Body body, float along, Body? partner)
    {
        var extent = body.Extent;
        var end = V(extent.Centre.X, extent.Centre.Y, along > 0 ? extent.Max.Z : extent.Min.Z);
        var feeler = V(FeelerWidth, extent.Size.Y, FeelerMetres);
        return Physics.OverlapBox(body.Pose.Offset(end), feeler, Standing, body, partner).Length > 0;
    }
}
