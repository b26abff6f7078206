/*
 * Moves the bodies and tells objects when their colliders begin to overlap. Step moves the bodies,
 * compares the boxes in pairs and reports the pairs that were not touching the step before.
 * RunAhead shifts bodies onward between steps and Rewind takes that back, so Rewind belongs before
 * the next Step.
 */
namespace KiClash.Platform.Physics;

internal sealed class PhysicsWorld
{
    readonly List<OrientedBox> boxes = [];
    readonly List<(BoxCollider A, BoxCollider B)> begun = [];
    List<(BoxCollider A, BoxCollider B)> touching = [];
    List<(BoxCollider A, BoxCollider B)> touchedBefore = [];

    public static PhysicsWorld Current => PerRun<PhysicsWorld>.Value;

    public List<BoxCollider> Colliders { get; } = [];
    public List<RigidBody> Bodies { get; } = [];

    public void Add(BoxCollider collider) => Colliders.Add(collider);

    // Its overlaps are forgotten, so that a pooled object spawned into the same place touches anew.
    public void Remove(BoxCollider collider)
    {
        Colliders.Remove(collider);
        // Backwards, since RemoveAt shifts the later pairs down.
        for (var i = touching.Count - 1; i >= 0; i--)
            if (touching[i].A == collider || touching[i].B == collider)
                touching.RemoveAt(i);
    }

    public void Rewind()
    {
        foreach (var body in Bodies)
            body.Rewind();
    }

    public void RunAhead()
    {
        foreach (var body in Bodies)
            body.RunAhead();
    }

    public void Step()
    {
        foreach (var body in Bodies)
            body.Step();
        FindOverlaps();
        // Remove leaves this list alone, so a contact may disable a collider while the loop runs.
        foreach (var (a, b) in begun)
        {
            // An earlier contact of this step may have taken one of the two away.
            if (!a.IsRunning || !b.IsRunning)
                continue;
            Report(a.Obj, b.Obj);
            Report(b.Obj, a.Obj);
        }
    }

    static void Report(SceneObject to, SceneObject other)
    {
        // The count is read anew each time, since a contact may add components, which would break
        // a foreach.
        for (var i = 0; i < to.Components.Count; i++)
            if (to.Components[i].IsRunning)
                to.Components[i].Touch(other);
    }

    void FindOverlaps()
    {
        (touchedBefore, touching) = (touching, touchedBefore);
        // After the swap this holds the pairs from two steps ago, so it is emptied and reused.
        touching.Clear();
        begun.Clear();
        boxes.Clear();
        if (Bodies.Count == 0)
            return;
        foreach (var collider in Colliders)
            boxes.Add(collider.Box);
        for (var i = 0; i < Colliders.Count; i++)
        for (var j = i + 1; j < Colliders.Count; j++)
        {
            var pair = (A: Colliders[i], B: Colliders[j]);
            if (!(pair.A.HasBody || pair.B.HasBody) || pair.A.Obj == pair.B.Obj || !boxes[i].Overlaps(boxes[j]))
                continue;
            touching.Add(pair);
            // Colliders keep their relative order in the list, so a lasting pair turns up again as
            // the same (A, B).
            if (!touchedBefore.Contains(pair))
                begun.Add(pair);
        }
    }
}
