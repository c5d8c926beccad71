namespace Shelvio.Engine.Animation;

/// <summary>Plays a rig's clips on numbered tracks; a higher track overrides the channels that it keys.</summary>
public sealed class RigPlayer(Rig rig)
{
    private readonly List<ClipPlay?> tracks = [];

    /// <summary>What the pose was last worked out from; null before the first time.</summary>
    private List<(ClipPlay? Play, float Time)>? posedFrom;

    public Rig Rig => rig;

    internal Pose Pose { get; } = new(rig);

    /// <summary>Replaces what plays on the track; the replaced clip fires nothing more.</summary>
    public ClipPlay Play(string clip, bool loop = false, int track = 0)
    {
        if (!rig.Clips.TryGetValue(clip, out var found))
            throw new ArgumentException($"Rig {rig.Name} has no clip {clip}.", nameof(clip));

        while (tracks.Count <= track)
            tracks.Add(null);
        tracks[track]?.Abandon();
        return tracks[track] = new ClipPlay(clip, found, loop);
    }

    /// <summary>What the track plays, or holds the last frame of.</summary>
    public ClipPlay? Current(int track = 0) => track < tracks.Count ? tracks[track] : null;

    public void ClearTracks()
    {
        tracks.ForEach(play => play?.Abandon());
        tracks.Clear();
    }

    /// <summary>Whether more time changes the pose.</summary>
    internal bool IsMoving
    {
        get
        {
            foreach (var play in tracks)
            {
                if (play?.IsMoving == true)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Of the rig's own time until the pose changes: 0 when it changes in every frame.</summary>
    internal float TimeToNextPose
    {
        get
        {
            var soonest = float.PositiveInfinity;
            foreach (var play in tracks)
            {
                if (play?.IsMoving == true)
                    soonest = MathF.Min(soonest, play.TimeToNextPose);
            }
            return soonest;
        }
    }

    internal void Advance(float seconds)
    {
        for (var i = 0; i < tracks.Count; i++)
            tracks[i]?.Advance(seconds);
    }

    /// <remarks>
    /// The pose follows from nothing but the clips on the tracks and their times, and a clip never changes, so while
    /// those stand as they did last time, as they do for every rig at rest, the pose stands too.
    /// </remarks>
    internal void UpdatePose()
    {
        if (!NoteTracks())
            return;

        Pose.Rest();
        foreach (var play in tracks)
        {
            if (play is not null)
                Pose.Apply(play.Clip, play.PoseTime);
        }
        Pose.Resolve();
    }

    /// <summary>Whether the tracks differ from the last time, which they then become.</summary>
    private bool NoteTracks()
    {
        var changed = posedFrom is null || posedFrom.Count != tracks.Count;
        posedFrom ??= [];
        for (var i = 0; i < tracks.Count && !changed; i++)
            changed = posedFrom[i] != (tracks[i], tracks[i]?.PoseTime ?? 0);
        if (!changed)
            return false;

        posedFrom.Clear();
        foreach (var play in tracks)
            posedFrom.Add((play, play?.PoseTime ?? 0));
        return true;
    }
}
