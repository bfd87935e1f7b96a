/*
 * Keeps followers evenly spaced on turning circles round a leader. AddRotateFollow puts a follower
 * into the ring for its CharID, which is created on first use and registers with Updater to turn.
 * Each ring writes a follower's place number into the follower's own mRotateIndexList, and
 * GetRotateFollowPosition reads it back to work out the spot from the ring's current angle.
 */
namespace Brontal;

// Other fighters that circle this one, in one ring for each character.
public partial class EntityBase
{
    /// <summary>
    /// Added once per update whatever the delta, so a full turn takes 360 / 3 = 120 updates.
    /// </summary>
    private const float FollowerDegreesPerFrame = 3f;
    private const float FollowerRange = 3f;

    private readonly Dictionary<int, RotateFollowData> mRotateFollowList = [];

    /// <summary>This fighter's own place in each ring that it belongs to.</summary>
    private readonly Dictionary<int, int> mRotateIndexList = [];

    public void AddRotateFollow(EntityBase follower)
    {
        int key = follower.m_Data.CharID;
        if (!mRotateFollowList.TryGetValue(key, out var ring))
        {
            mRotateFollowList[key] = ring = new(key);
            ring.Init(this, FollowerDegreesPerFrame, FollowerRange);
        }
        ring.Add(follower);
    }

    public void RemoveRotateFollow(EntityBase follower) => RingOf(follower)?.Remove(follower);

    /// <summary>Where the follower belongs now: on this fighter, if there is no ring for it.</summary>
    public Vector3 GetRotateFollowPosition(EntityBase follower) => RingOf(follower)?.GetPosition(follower) ?? position;

    public void SetRotateFollowIndex(int key, int index) => mRotateIndexList[key] = index;

    public int GetRotateFollowIndex(int key) => mRotateIndexList.GetValueOrDefault(key);

    private RotateFollowData? RingOf(EntityBase follower) =>
        mRotateFollowList.GetValueOrDefault(follower.m_Data.CharID);

    /// <summary>Evenly spaced places that go round a fighter, until the battle ends.</summary>
    public sealed class RotateFollowData(int name)
    {
        private readonly List<EntityBase> mList = [];
        private EntityBase parent = null!;
        private float rotate;
        private float currentrotate;
        private float range;

        private string Label => $"{parent.m_EntityData.CharID}.RotateFollowData";

        public void Init(EntityBase parent, float rotate, float range)
        {
            (this.parent, this.rotate, this.range, currentrotate) = (parent, rotate, range, 0f);
            Updater.AddUpdate(Label, OnUpdate);
        }

        public void DeInit() => Updater.RemoveUpdate(Label, OnUpdate);

        public void Add(EntityBase entity)
        {
            // A second entry would take up a place of its own and leave a gap in the circle.
            if (mList.Contains(entity))
                return;
            mList.Add(entity);
            UpdateEntities();
        }

        public void Remove(EntityBase entity)
        {
            if (mList.Remove(entity))
                UpdateEntities();
        }

        public Vector3 GetPosition(EntityBase entity)
        {
            // Max keeps an empty ring from dividing by zero. With 4 followers the step is 90, so
            // place 1 at a current angle of 30 stands at 120; for a lone follower the step is 360
            // % 360 = 0.
            float step = 360f / Math.Max(mList.Count, 1) % 360f;
            float angle = currentrotate + step * entity.GetRotateFollowIndex(name);
            return parent.position + new Vector3(MathZor.Sin(angle), 0f, MathZor.Cos(angle)) * range;
        }

        private void UpdateEntities()
        {
            // Renumbers from 0, so after the first of three leaves, the other two hold 0 and 1,
            // 180 degrees apart.
            for (int i = 0; i < mList.Count; i++)
                mList[i].SetRotateFollowIndex(name, i);
        }

        private void OnUpdate(float delta) => currentrotate = (currentrotate + rotate) % 360f;
    }
}
