/*
 * Writes animated values to a property and remembers what was there before, so that it can be
 * given back. An animator calls BeginFade on its channels when a state starts and then Show on
 * each pose. Show works out the goal from the resting value and the clip's key, blends towards it
 * and stores the result through Value. The nested classes differ in where the value lives, how a
 * key combines with the resting value and how two values blend; all of them pack it into a
 * Vector4.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Lanternfell.Engine;

/// <summary>
/// One animated property of one object. While no playing clip names it, it is left alone; when a clip lets go of it,
/// it goes back to the value it had before.
/// </summary>
abstract class Channel
{
    /// <summary>
    /// The last value written. BeginFade starts from it, and Show compares it with Value to notice
    /// a change made by code.
    /// </summary>
    Vector4 shown;
    Vector4 fadeStart;

    /// <summary>A clip is writing it, so that <see cref="Rest"/> is valid.</summary>
    public bool Held { get; private set; }
    public Vector4 Rest { get; private set; }

    public abstract Vector4 Value { get; set; }

    /// <summary>Code may move or resize an object while a clip plays on it; the clip then builds on that.</summary>
    protected virtual bool FollowsCode => false;

    /// <summary>
    /// The last case takes any other name, so callers must pass one of the four that
    /// ChannelName.Parse accepts without a component.
    /// </summary>
    public static Channel OfPose(SceneObject target, string property) =>
        property switch
        {
            "move" => new Move(target),
            "turn" => new Turn(target),
            "scale" => new Scale(target),
            _ => new Active(target),
        };

    public static Channel OfField(Component holder, DataMember member) => new Field(holder, Accessor.Of(member));

    public static Channel OfMaterials(MeshView[] views, DataMember member) => new Materials(views, Accessor.Of(member));

    public void BeginFade() => fadeStart = shown;

    /// <param name="key">The new clip's value, or null when it doesn't name this property.</param>
    /// <param name="fade">How far the fade to the new clip has come, 0 to 1.</param>
    public void Show(Vector4? key, float fade)
    {
        // Neither held before nor named now, so whatever code has set stays untouched.
        if (!Held && key is null)
            return;
        // The resting value is caught when a clip takes hold, and again when code has changed a
        // property that follows code. With a move key of 1 on a rest of 2, the object stands at 3;
        // if code then sets it to 10, the rest becomes 10 and the object goes to 11. Writing shown
        // back each time keeps the clip's own motion from being taken for such a change.
        if (!Held || (FollowsCode && Value != shown))
            Rest = fadeStart = Value;
        var goal = key is { } value ? Apply(value) : Rest;
        Value = shown = fade < 1 ? Blend(fadeStart, goal, fade) : goal;
        // Without a key the channel stays held until the fade is complete, because it still has to
        // travel back to Rest. The last step writes Rest exactly and then lets go.
        Held = key is not null || fade < 1;
    }

    protected virtual Vector4 Apply(Vector4 key) => key;

    protected virtual Vector4 Blend(Vector4 from, Vector4 to, float share) => Vector4.Lerp(from, to, share);

    sealed class Move(SceneObject target) : Channel
    {
        public override Vector4 Value
        {
            get => target.LocalPosition.AsVector4();
            set => target.LocalPosition = value.AsVector3();
        }

        protected override bool FollowsCode => true;

        protected override Vector4 Apply(Vector4 key) => Rest + key;
    }

    sealed class Scale(SceneObject target) : Channel
    {
        public override Vector4 Value
        {
            get => target.LocalScale.AsVector4();
            set => target.LocalScale = value.AsVector3();
        }

        protected override bool FollowsCode => true;

        /// <summary>
        /// Keys are factors, so 1 leaves the size alone and 1.5 on a rest of 2 gives 3.
        /// </summary>
        protected override Vector4 Apply(Vector4 key) => Rest * key;
    }

    /// <summary>
    /// Keys are angles, applied on top of the resting rotation. It doesn't follow code, so a
    /// rotation set while a clip holds it is overwritten by the next Show.
    /// </summary>
    sealed class Turn(SceneObject target) : Channel
    {
        public override Vector4 Value
        {
            get => target.LocalRotation.AsVector4();
            set => target.LocalRotation = value.AsQuaternion();
        }

        protected override Vector4 Apply(Vector4 key) =>
            (Rest.AsQuaternion() * Space.Turn(key.AsVector3())).AsVector4();

        /// <summary>
        /// Quaternion.Lerp takes the shorter way round and normalizes, which a plain Vector4 blend
        /// wouldn't do.
        /// </summary>
        protected override Vector4 Blend(Vector4 from, Vector4 to, float share) =>
            Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4();
    }

    sealed class Active(SceneObject target) : Channel
    {
        public override Vector4 Value
        {
            get => new(target.Active ? 1 : 0);
            // During a fade the blended number crosses 0.5 halfway, and the object switches there.
            set => target.Active = value.X > 0.5f;
        }
    }

    sealed class Field(Component holder, Accessor accessor) : Channel
    {
        public override Vector4 Value
        {
            get => accessor.Get(holder);
            set => accessor.Set(holder, value);
        }
    }

    sealed class Materials(MeshView[] views, Accessor accessor) : Channel
    {
        public override Vector4 Value
        {
            // The first view stands for all of them, so the array must not be empty;
            // ChannelName.Bind makes no channel when there are no meshes.
            get => accessor.Get(views[0].Material);
            set
            {
                foreach (var view in views)
                    accessor.Set(view.OwnMaterial, value);
            }
        }
    }

    /// <summary>Reads and writes a member as a vector without boxing it.</summary>
    sealed record Accessor(Func<object, Vector4> Get, Action<object, Vector4> Set)
    {
        /// <summary>
        /// The delegates take the holder as an argument, so one compiled pair serves every object
        /// with that member.
        /// </summary>
        static readonly ConcurrentDictionary<DataMember, Accessor> Known = [];

        public static Accessor Of(DataMember member) =>
            Known.GetOrAdd(
                member,
                static m =>
                    m.Type == typeof(float) ? Compile<float>(m, v => new(v), v => v.X)
                    : m.Type == typeof(bool) ? Compile<bool>(m, v => new(v ? 1 : 0), v => v.X > 0.5f)
                    : m.Type == typeof(Vector2) ? Compile<Vector2>(m, v => v.AsVector4(), v => v.AsVector2())
                    : m.Type == typeof(Vector3) ? Compile<Vector3>(m, v => v.AsVector4(), v => v.AsVector3())
                    : Compile<Colour>(m, v => v.Vector, Colour.From)
            );

        static Accessor Compile<T>(DataMember member, Func<T, Vector4> pack, Func<Vector4, T> unpack)
        {
            var (holder, value) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(T)));
            // The holder arrives as a plain object and must be cast to the declaring type before
            // the member can be reached.
            var access = Expression.MakeMemberAccess(
                Expression.Convert(holder, member.Info.DeclaringType!),
                member.Info
            );
            var get = Expression.Lambda<Func<object, T>>(access, holder).Compile();
            var set = Expression.Lambda<Action<object, T>>(Expression.Assign(access, value), holder, value).Compile();
            return new(target => pack(get(target)), (target, vector) => set(target, unpack(vector)));
        }
    }
}
