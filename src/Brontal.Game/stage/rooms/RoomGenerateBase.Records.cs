namespace Brontal;

public abstract partial class RoomGenerateBase
{
    /// <summary>What a room holds.</summary>
    public enum RoomType
    {
        eInvalid = 0,
        eNormal = 1,
        eEvent = 2,
        eBoss = 3,
    }

    /// <summary>One room of the run.</summary>
    public sealed class Room
    {
        public int RoomID { get; private set; }

        /// <summary>The size of room, as a key of <c>Room_room</c>.</summary>
        public int ResourcesID { get; private set; } = 1;

        /// <summary>In cells.</summary>
        public int RoomHeight { get; private set; } = MapCreator.LongRoomHeight;
        public string TMXID { get; private set; } = "";
        public RoomType RoomType { get; private set; } = RoomType.eNormal;

        /// <summary>The z at which the hero comes in.</summary>
        public float playery { get; private set; }

        public bool IsBossRoom => RoomType == RoomType.eBoss;

        public void SetRoomID(int id) =>
            (RoomID, RoomType, ResourcesID, RoomHeight) = (id, RoomType.eNormal, 1, MapCreator.LongRoomHeight);

        public void SetTmx(string tmxid)
        {
            TMXID = tmxid;
            ExcuteTmxName();
            InitResource();
            InitPlayerY();
        }

        private void ExcuteTmxName() => RoomType = MapCreator.CheckTmxID(TMXID);

        private void InitResource()
        {
            ResourcesID = Builder.GetRoomResourceID(TMXID);
            RoomHeight = Builder.GetRoomHeight(nameof(InitResource), TMXID);
        }

        private void InitPlayerY() => playery = -RoomHeight * 0.5f - 1f;
    }

    /// <summary>What an event's window tells the rooms as it closes.</summary>
    public sealed class EventCloseTransfer
    {
        public WindowID windowid;

        /// <summary>For a wheel, the <see cref="TurnTableType"/> that it stopped at.</summary>
        public object? data;
    }

    /// <summary>Calls for a number of waves at a steady pace.</summary>
    public sealed class WaveData
    {
        /// <summary>The last wave is given this long to appear.</summary>
        private const float SettleSeconds = 1f;

        public Action? OnCreateWave;

        /// <summary>Called once the timer is over, for a room whose last monsters fell while it still ran.</summary>
        public Action? OnEnd;

        private readonly float firstWaveTime;
        private readonly int maxWave = 1;
        private readonly float waveTime;
        private int currentWave;
        private float wavealivetime;
        private Sequence? s_wave;

        /// <param name="args">The number of waves and the seconds between them; anything else means one wave.</param>
        public WaveData(float firstWaveTime, string[] args, Action? onCreateWave = null)
        {
            this.firstWaveTime = firstWaveTime;
            OnCreateWave = onCreateWave;
            if (args is [var waves, var seconds])
                (maxWave, waveTime) = (CellText.Int(waves), GameTools.ParseFloat(seconds));
        }

        public bool IsEnd => currentWave >= maxWave && Updater.AliveTime - wavealivetime > SettleSeconds;

        public void Start()
        {
            currentWave = 0;
            UpdateActiveData();
        }

        public void UpdateActiveData()
        {
            if (currentWave < maxWave)
                s_wave = Tween.After(currentWave == 0 ? firstWaveTime : waveTime, CreateWave);
            else
                s_wave = Tween.After(SettleSeconds + Clock.TickLength, () => OnEnd?.Invoke());
        }

        public void Stop() => s_wave?.Kill();

        private void CreateWave()
        {
            wavealivetime = Updater.AliveTime;
            currentWave++;
            OnCreateWave?.Invoke();
            UpdateActiveData();
        }
    }
}
