/*
 * Offers short calls that move, turn, scale, shake and switch scene objects, each forwarding to
 * the node inside a Subject. A Subject converts implicitly from a node or a name, so either can be
 * passed as the first argument. Durations are in the seconds the caller gives.
 */
namespace vornel_namespace;

public static partial class vornel
{
    public static void move(Subject ob, Vector3 to, float seconds) => ob.Node.MoveTo(to, seconds);

    public static void move_x(Subject ob, float x, float seconds) => ob.Node.MoveX(x, seconds);

    public static void move_y(Subject ob, float y, float seconds) => ob.Node.MoveY(y, seconds);

    /// <summary>
    /// Reads the other object's position once, at the call, so a target that moves later is not
    /// followed.
    /// </summary>
    public static void move_to(Subject ob, Subject other, float seconds) => ob.Node.MoveTo(other.Node.Position, seconds);

    public static void move_path(Subject ob, Vector3[] path, float seconds) => ob.Node.MoveAlong(path, seconds);

    public static void rotate(Subject ob, float degrees, float seconds) => ob.Node.TurnTo(degrees, seconds);

    /// <summary>
    /// Adds to the current angle, whereas rotate turns to a given one.
    /// </summary>
    public static void rotate_by(Subject ob, float degrees, float seconds) => ob.Node.TurnBy(new(0, 0, degrees), seconds);

    public static void scale(Subject ob, Vector3 to, float seconds) => ob.Node.ScaleTo(to, seconds);

    public static void scale_x(Subject ob, float x, float seconds) => ob.Node.ScaleX(x, seconds);

    public static void scale_y(Subject ob, float y, float seconds) => ob.Node.ScaleY(y, seconds);

    public static void shake(Subject ob, Vector3 by, float seconds) => ob.Node.PunchMove(by, seconds);

    /// <summary>
    /// The axis versions scale a unit vector: shake_x with 0.2 passes (0.2, 0, 0) to shake.
    /// </summary>
    public static void shake_x(Subject ob, float by, float seconds) => shake(ob, Vector3.UnitX * by, seconds);

    public static void shake_y(Subject ob, float by, float seconds) => shake(ob, Vector3.UnitY * by, seconds);

    public static void shake_z(Subject ob, float by, float seconds) => shake(ob, Vector3.UnitZ * by, seconds);

    /// <summary>
    /// Swings between the current scale and the given one without end, until something such as
    /// pop_Stop halts it.
    /// </summary>
    public static void pop_up(Subject ob, Vector3 to, float seconds) => ob.Node.ScaleTo(to, seconds).Loop(Tween.Forever, Repeat.Yoyo);

    /// <summary>
    /// Acts on the node's tweens as a whole, not on the pop alone.
    /// </summary>
    public static void pop_Stop(Subject ob) => ob.Node.PauseTweens();

    /// <summary>
    /// An iterator, so calling it does nothing by itself: the routine has to be run before the wait
    /// begins and the action follows.
    /// </summary>
    public static Routine call_out_fun(Action call, float seconds)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    /// <summary>
    /// This and the switches below set one component and leave the node active: after sprite_off an
    /// object can still be touched. The node must have that component.
    /// </summary>
    public static void col_on(Subject ob) => ob.Node.Collider.Enabled = true;

    public static void col_off(Subject ob) => ob.Node.Collider.Enabled = false;

    public static void but_on(Subject ob) => ob.Node.Button.Enabled = true;

    public static void but_off(Subject ob) => ob.Node.Button.Enabled = false;

    public static void sprite_on(Subject ob) => ob.Node.Picture.Enabled = true;

    public static void sprite_off(Subject ob) => ob.Node.Picture.Enabled = false;

    public static void layer(Subject ob, int order) => ob.Node.Picture.Order = order;

    /// <summary>An object, given as itself or by its name.</summary>
    public readonly record struct Subject(Node Node)
    {
        public static implicit operator Subject(Node node) => new(node);

        /// <summary>
        /// Looks the name up at every conversion; code that calls often can keep the node and pass
        /// that.
        /// </summary>
        public static implicit operator Subject(string name) => new(Find(name));
    }
}
