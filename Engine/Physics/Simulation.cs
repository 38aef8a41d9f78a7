namespace Engine.Physics;

/// <summary>The order of things in a physics step.</summary>
internal static class Simulation
{
    /// <summary>In units a second, every second.</summary>
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private static readonly ContactBook<Collider, Collision> s_Contacts =
        new(static (other, normal, points) => new(other, normal, points));

    /// <summary>Before the step's hooks: notes where things start from.</summary>
    public static void BeginStep()
    {
        SmoothedPose.BeginStep();
        ColliderTree.Refresh();
        foreach (var proxy in ColliderTree.Moved)
            proxy.Land();
    }

    /// <summary>After the step's hooks: moves the bodies, and reports what touched.</summary>
    public static void FinishStep()
    {
        ColliderTree.Refresh();
        Dynamics.Step(s_Contacts);
        ColliderTree.Refresh();

        var moved = ColliderTree.Moved;
        foreach (var proxy in moved)
        {
            if (!proxy.IsGone)
                FindOverlaps(proxy);
        }

        s_Contacts.ConfirmStill();
        foreach (var proxy in moved)
            proxy.Settle();
        moved.Clear();
        s_Contacts.Deliver();
        Simulation2D.Step();
    }

    private static void FindOverlaps(Proxy proxy)
    {
        foreach (var other in ColliderTree.Around(proxy))
        {
            // When both have moved, each finds the other: the older does the work.
            if ((proxy.IsTrigger || other.IsTrigger) && (other.IsStill || proxy.Collider.Id < other.Collider.Id))
                CheckOverlap(proxy, other);
        }
    }

    private static void CheckOverlap(Proxy a, Proxy b)
    {
        var contact = s_Contacts.Find(a, b);
        if (contact is null && Sweep.FirstTouch(a, b, start: 0) is <= 1 and var time)
            contact = s_Contacts.Open(a, b, time);
        contact?.IsConfirmed = Sweep.FirstTouch(a, b, start: 1) <= 1;
    }
}
