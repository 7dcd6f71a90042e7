/*
 * Collects the finger's path in world units while it is held down, and feeds the same points to a
 * drawn line and, if asked for, to an edge collider. OnCreate fills in what was not supplied; then
 * OnStep reads the input: a press clears the last stroke, a held finger goes to Follow, and a
 * release plays the sound and the wobble. m_Points and the line's own points are added and cleared
 * together, and must stay in step.
 */
using System.Runtime.InteropServices;

namespace Gloop.Game;

/// <summary>A line that a finger draws across the slime. It goes when the finger lifts or leaves the slime's box.</summary>
public class DrawLine2D : Component
{
    /// <summary>
    /// Agrees with the slime's 2.8 by 2.8 touch area in MagnetTableLayout: 2.8 / 2 = 1.4, and from
    /// the slime's centre at y -0.2 the same 1.4 reaches Top at 1.2. Change them together.
    /// </summary>
    private const float HalfWidth = 1.4f;
    private const float Top = 1.2f;

    private readonly List<Vector2> m_Points = [];

    public Line? m_LineRenderer { get; set; }

    public bool m_AddCollider { get; init; }

    public Edge? m_EdgeCollider2D { get; set; }

    public Camera? m_Camera { get; set; }

    /// <summary>Its z is the depth of the stroke's start.</summary>
    public Vector3 screenPoint { get; init; }

    /// <summary>Where the stroke started.</summary>
    public Vector3 offset { get; private set; }

    /// <summary>A stroke is running.</summary>
    public bool cast { get; private set; }

    /// <summary>The sound has been started for this press.</summary>
    public bool A { get; private set; }

    public virtual Line lineRenderer => m_LineRenderer!;

    public virtual bool addCollider => m_AddCollider;

    public virtual Edge? edgeCollider2D => m_EdgeCollider2D;

    public virtual List<Vector2> points => m_Points;

    public virtual void Reset()
    {
        lineRenderer.Points.Clear();
        m_Points.Clear();
        if (m_AddCollider)
        {
            m_EdgeCollider2D?.Reset();
        }
    }

    // The wobble may outlast its activity, and then there is no slime to find.
    public void compSlime() => TryFind("slime-on-table")?.ScaleTo(new Vector3(1, 1, 0), 0.1f, Ease.Linear);

    protected virtual void CreateDefaultLineRenderer() => m_LineRenderer = Node.Attach(new Line { Sprite = "kit/dot", Additive = true, Width = (0.2f, 0.2f) });

    protected virtual void CreateDefaultEdgeCollider2D() => m_EdgeCollider2D = Node.Attach(new Edge());

    protected override void OnCreate()
    {
        if (m_LineRenderer is null)
        {
            Log.Write("DrawLine: Line Renderer not assigned, Adding and Using default Line Renderer.");
            CreateDefaultLineRenderer();
        }

        if (m_EdgeCollider2D is null && m_AddCollider)
        {
            Log.Write("DrawLine: Edge Collider 2D not assigned, Adding and Using default Edge Collider 2D.");
            CreateDefaultEdgeCollider2D();
        }

        m_Camera ??= Scene.Camera;
    }

    protected override void OnStep()
    {
        if (Input.Pressed)
        {
            EndStroke();
        }

        if (Input.Held)
        {
            Follow();
        }
        else if (Input.Released)
        {
            A = false;
            Find("Boing").Speaker.Play();
            Find("slime-on-table").PunchScale(-0.05f, 0.5f, 10, 0.3f, Ease.InOutElastic).Then(compSlime);
            EndStroke();
        }
    }

    private void EndStroke()
    {
        cast = false;
        Reset();
    }

    private void Follow()
    {
        if (!A)
        {
            Find("SLIME").Speaker.PlayIfSilent();
            A = true;
        }

        // No point is kept until something is hit. A finger that left the box and returns without
        // lifting starts a new stroke here, since EndStroke has cleared cast.
        if (!cast && Physics.Cast(Input.Position) is not null)
        {
            (offset, cast) = (Scene.Camera.ToWorld(Input.Position, screenPoint.Z), true);
        }

        var point = m_Camera!.ToWorld(Input.Position).XY;
        // A resting finger gives the same point at each step. Only an exact match with some
        // earlier point is dropped.
        if (!cast || m_Points.Contains(point))
        {
            return;
        }

        if (Math.Abs(point.X) >= HalfWidth || point.Y >= Top)
        {
            EndStroke();
            return;
        }

        m_Points.Add(point);
        lineRenderer.Points.Add(new(point, 0));
        // One point makes no edge, so the collider waits for the second. The span looks straight
        // into the list's storage, so the list must not change while it is read.
        if (m_AddCollider && m_Points.Count > 1)
        {
            m_EdgeCollider2D?.Follow(CollectionsMarshal.AsSpan(m_Points));
        }
    }
}
