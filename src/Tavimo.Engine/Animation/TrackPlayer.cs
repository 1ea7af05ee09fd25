namespace Tavimo.Engine;

/// <summary>A track at work in one machine. What changes as it plays is kept here, so that machines can share clips.</summary>
internal abstract class TrackPlayer
{
    public virtual void RememberRest() { }

    public virtual void ReturnToRest() { }

    /// <summary>Notes the value that the clip sets off from.</summary>
    public virtual void Begin() { }

    public virtual void Pose(float time) { }

    /// <summary>Notes where it stands as it begins to ease into the pose that the clip starts from.</summary>
    public virtual void SettleFromHere() { }

    /// <summary>Stands so far on the way from where it stood to the pose that the clip starts from, 1 being all the way.</summary>
    public virtual void Settle(float progress) { }

    /// <summary>Raises the events in a stretch of the clip that has just been played.</summary>
    public virtual void Pass(float after, float until) { }
}
