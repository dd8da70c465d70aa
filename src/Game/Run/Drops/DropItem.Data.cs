namespace Tarnwick.Run.Drops;

public partial class DropItem
{
    /// <summary>
    /// One drop's movement for one frame, as plain values, so the arithmetic touches no scene object and
    /// any number of drops can be stepped independently.
    /// </summary>
    public struct Data
    {
        /// <summary>Speed of the step back, units per second.</summary>
        public const float StepBackSpeed = 20f;

        /// <summary>Ground distance at which a point counts as reached.</summary>
        public const float ReachDistance = 0.1f;

        public bool pickedUp;
        public bool movedOut;
        public Vector3 position;
        public bool reachPlayerPosition;

        // The frame's inputs, fixed when the step is made.
        private readonly Vector3 _playerPosition;
        private readonly Vector3 _targetPosition;
        private readonly Vector3 _posOut;
        private readonly float _deltaTime;
        private readonly float _magnetRange;
        private readonly float _speed;

        public Data(DropItem drop, Vector3 playerPosition, Vector3 targetPosition, float magnetRange, float deltaTime)
        {
            pickedUp = drop.PickedUp;
            movedOut = drop.MovedOut;
            position = drop.Transform.Position;
            _playerPosition = playerPosition;
            _targetPosition = targetPosition;
            _posOut = drop.PosOut;
            _deltaTime = deltaTime;
            reachPlayerPosition = false;
            _magnetRange = magnetRange;
            _speed = drop.Speed;
        }

        /// <summary>Notices the hero, steps back, or flies in; one of the three per frame.</summary>
        public void Tick()
        {
            if (!pickedUp)
            {
                pickedUp = GroundDistance(_playerPosition, position) <= _magnetRange;
                return;
            }

            if (movedOut)
            {
                position = MoveTowards(position, _targetPosition, _speed * _deltaTime);
                reachPlayerPosition = GroundDistance(position, _targetPosition) <= ReachDistance;
                return;
            }

            position = MoveTowards(position, _posOut, StepBackSpeed * _deltaTime);
            movedOut = GroundDistance(position, _posOut) <= ReachDistance;
        }

        public static float GroundDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

        private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            var delta = to - from;
            var length = delta.Length();
            return length <= maxStep || length < 1e-6f ? to : from + (delta / length * maxStep);
        }
    }
}
