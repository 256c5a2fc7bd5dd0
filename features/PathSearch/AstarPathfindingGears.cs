using Zelkor.Feature.Navigation;

namespace Zelkor.Feature.PathSearch;

/// <summary>Starts searches, one at a time and not too often, and keeps what they find.</summary>
public sealed class GSearchPath : Gear<AstarPathfinding>
{
    public StatusCode Search(Vector3 posStart, Vector3 posGoal)
    {
        var status = Admit();
        if (status == StatusCode.Success)
            domain.seeker.Search(posStart, posGoal, OnComplete);
        return status;
    }

    /// <summary>Searches for the ways to all the goals. The shortest is the one that is followed.</summary>
    public StatusCode SearchMultiTarget(Vector3 posStart, Vector3[] posArrGoal)
    {
        var status = Admit();
        if (status == StatusCode.Success)
            domain.seeker.Search(posStart, posArrGoal, toAllGoals: true, OnComplete, PathSeeker.AllGrids);
        return status;
    }

    /// <summary>Takes the seeker's answer. A failure changes nothing.</summary>
    public void OnComplete(WalkPath path)
    {
        if (path.Failed)
            return;

        domain.path?.Release(domain);
        (domain.path, domain.indexWaypoint) = (path, 0);
        path.Claim(domain);
        domain.timeLastSearchForPath = App.Time.PreciseUnscaledNow;
    }

    private StatusCode Admit()
    {
        if (!domain.seeker.IsDone)
            return StatusCode.AlreadySearching;
        var sinceLast = App.Time.PreciseUnscaledNow - domain.timeLastSearchForPath;
        if (!Clock.HasPassed(sinceLast, domain.settings.intervalTimeSearchForPath))
            return StatusCode.SearchInterval;

        domain.hasReachedEndOfPath = false;
        return StatusCode.Success;
    }
}

/// <summary>Turns the path into a heading. Without a path, the result is left as it was.</summary>
public sealed class GComputeDir : Gear<AstarPathfinding>
{
    /// <summary>Passes the points that have been reached, and gives the direction to the next, or the last.</summary>
    public StatusCode ComputeDir(Vector3 posSelf, ref Vector3 dirDst)
    {
        if (domain.path is not { Points: var points })
            return StatusCode.NotHadPath;

        while (Vector3.Distance(posSelf, points[domain.indexWaypoint]) < domain.settings.distMinToWaypoint)
        {
            if (domain.indexWaypoint == points.Count - 1)
            {
                domain.hasReachedEndOfPath = true;
                break;
            }

            domain.indexWaypoint++;
        }

        dirDst = (points[domain.indexWaypoint] - posSelf).Normalized;
        return StatusCode.Success;
    }

    /// <summary>Gives the turn about Y, as Euler angles, from a direction to that of the next point.</summary>
    public StatusCode ComputeDegY(Vector3 pos, Vector3 forward, ref Vector3 degDst, float degMaxY)
    {
        var dir = Vector3.Zero;
        var status = ComputeDir(pos, ref dir);
        if (status == StatusCode.Success)
            degDst = Vector3.Up * Scalar.Clamp(ZAngle.Vector3ToDeg(forward, dir with { Y = 0 }), -degMaxY, degMaxY);
        return status;
    }
}
