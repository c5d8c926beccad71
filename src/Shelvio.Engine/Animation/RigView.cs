/*
 * Advances a rig's clips, poses its bones and paints its parts in two passes around the object's
 * children. OnAnimate moves time on, OnLateFrame works out the pose and seats the rider, and the
 * two draw methods only read the result. They share slotPart, the index that splits the parts
 * between the passes, which must always belong to the current Player's rig.
 */
namespace Shelvio.Engine.Animation;

/// <summary>Shows and plays a rig, fitted inside its object's rectangle.</summary>
public sealed class RigView : Graphic
{
    private RasterScale rasterScale;
    private int slotPart;

    public RigView(Rig rig) => Player = Start(rig);

    public RigPlayer Player { get; private set; }

    /// <summary>Whether the rig goes on moving while game time stands still.</summary>
    public bool RealTime { get; init; }

    /// <summary>Optional: a child that rides the rig's slot bone, between the parts behind it and those in front.</summary>
    public SceneObject? Rider { get; set; }

    /// <summary>From the rig's drawing to the object's space.</summary>
    private Matrix3x2 RigToLocal =>
        Matrix3x2.CreateTranslation(-Player.Rig.Size / 2) * Matrix3x2.CreateScale(Zoom, -Zoom) * Matrix3x2.CreateTranslation(Owner.Rect.Center);

    /// <summary>
    /// The smaller ratio fits the whole figure: a rig of 100 by 100 in a 200 by 100 rectangle gets
    /// 1, not 2.
    /// </summary>
    private float Zoom => MathF.Min(Owner.Size.X / Player.Rig.Size.X, Owner.Size.Y / Player.Rig.Size.Y);

    /// <summary>Starts over at rest, with this rig or another.</summary>
    public void SetRig(Rig rig)
    {
        // Abandons the old clips, so that a ClipPlay someone still holds fires no more callbacks.
        Player.ClearTracks();
        Player = Start(rig);
    }

    /// <inheritdoc cref="RigPlayer.Play"/>
    public ClipPlay Play(string clip, bool loop = false, int track = 0) => Player.Play(clip, loop, track);

    protected internal override void Draw(Painter painter, in DrawState state)
    {
        // Must come before the parts are drawn, as both passes read rasterScale.Value.
        rasterScale.Follow(state, Zoom);
        DrawParts(painter, state, ..slotPart);
    }

    protected internal override void DrawOverChildren(Painter painter, in DrawState state) => DrawParts(painter, state, slotPart..);

    /// <summary>
    /// A new pose has only zero matrices until it is first resolved.
    /// </summary>
    protected override void OnFirstFrame() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Player.UpdatePose();
        if (Rider is not null && slotPart < Player.Rig.Parts.Length)
            Carry(Rider, Player.Rig.Parts[slotPart].Bone);
    }

    private protected override void OnAnimate()
    {
        Player.Advance(RealTime ? GameTime.RealDeltaTime : GameTime.DeltaTime);
        // The wait is in the clip's time, so it is divided by the game's speed: 0.1 s at half
        // speed is 0.2 s. A rig on game time notes nothing while the game stands still.
        if (Player.IsMoving && (RealTime || GameTime.IsRunning))
            Runtime.Current.Get<Stirring>().Note(Player.TimeToNextPose / (RealTime ? 1 : GameTime.Scale));
    }

    private RigPlayer Start(Rig rig)
    {
        // With the slot on the third of five parts this is 2: two are drawn behind the children
        // and three in front. Without a slot it is the part count, so all are drawn behind and no
        // rider is carried.
        slotPart = rig.Parts.TakeWhile(part => !rig.Bones[part.Bone].IsSlot).Count();
        return new RigPlayer(rig);
    }

    private void Carry(SceneObject rider, int bone)
    {
        var matrix = Player.Pose.MatrixOf(bone);
        // The result is in the owner's space, so the rider must be its direct child.
        rider.LocalPosition = Vector2.Transform(Player.Rig.Bones[bone].Pivot, matrix * RigToLocal);
        // The lengths of the matrix's rows are the bone's scales along its two axes, parents
        // included.
        rider.LocalScale = new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        // Negated because the drawing's y points down and the object's up.
        rider.LocalRotation = -float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11));
        rider.Find<IFadeable>()?.Alpha = Player.Pose.AlphaOf(bone);
    }

    private void DrawParts(Painter painter, in DrawState state, Range range)
    {
        var rigToSurface = RigToLocal * state.Matrix;
        foreach (var part in Player.Rig.Parts.AsSpan(range))
        {
            var alpha = Player.Pose.AlphaOf(part.Bone);
            // Alpha is tested first, so a part that has never been visible is not parsed here.
            if (alpha <= 0 || part.Cutout is not { } cutout)
                continue;

            // The painter expects y up, with the area's top-left corner at the cutout's.
            var place = new Matrix3x2(1, 0, 0, -1, cutout.Corner.X, cutout.Corner.Y + cutout.Sprite.Size.Y);
            var partState = state.Tinted(Color.WithAlpha(Color.A * alpha)) with
            {
                Matrix = place * Player.Pose.MatrixOf(part.Bone) * rigToSurface,
            };
            var area = new Rect(Vector2.Zero, cutout.Sprite.Size);
            if (Player.Rig.Bones[part.Bone].IsVector)
                painter.DrawVector(cutout.Sprite, area, partState, cutout.Reach);
            else
                painter.DrawMoving(cutout.Sprite.BitmapAt(rasterScale.Value), area, partState, cutout.Reach);
        }
    }
}
