namespace Brontal;

public abstract partial class AIBase
{
    /// <summary>Waits for some milliseconds, drawn anew each time; <see cref="max"/> itself is never drawn.</summary>
    public sealed class ActionWaitRandom : ActionWait
    {
        public int min;
        public int max;

        protected override void OnInit()
        {
            base.OnInit();
            waitTime = Seconds(GameLogic.Random(min, max));
        }
    }

    /// <summary>Turns to the target if asked, attacks with a weapon, and lasts until the attack's clips have played.</summary>
    public sealed class ActionAttack : ActionBase
    {
        public required AIBase m_AIBase;
        public int attackId;
        public bool bAttackSpecial;
        public bool bRotate = true;
        private bool bPlayAttack;

        protected override void OnInit()
        {
            bPlayAttack = false;
            m_AIBase.RemoveAttack();
        }

        protected override void OnUpdate()
        {
            if (m_Entity == null)
            {
                End();
                return;
            }
            if (!bPlayAttack && (!bRotate || TurnToTarget()))
                PlayAttack();
            if (bPlayAttack && m_AIBase.GetAttackEnd())
                End();
        }

        private bool TurnToTarget()
        {
            m_Entity.m_AttackCtrl.RotateUpdate(m_Entity.m_HatredTarget);
            return m_Entity.m_AttackCtrl.RotateOver();
        }

        private void PlayAttack()
        {
            bPlayAttack = true;
            if (bAttackSpecial)
                m_AIBase.AttackSpecial(attackId, bRotate);
            else
                m_AIBase.Attack(attackId, bRotate);
        }
    }

    /// <summary>Turns to a heading that is fixed at its first tick, and lasts as long as the turn.</summary>
    public abstract class ActionTurn : ActionBase
    {
        private bool bRotate;

        protected abstract float Heading { get; }

        protected override void OnInit() => bRotate = true;

        protected override void OnUpdate()
        {
            if (bRotate)
                m_Entity.m_AttackCtrl.RotateHero(Heading);
            bRotate = false;
            if (m_Entity.m_AttackCtrl.RotateOver())
                End();
        }
    }

    /// <summary>Turns to a heading.</summary>
    public sealed class ActionRotate : ActionTurn
    {
        public float angle;

        protected override float Heading => angle;
    }

    /// <summary>Turns to where another fighter stands as the turn begins.</summary>
    public sealed class ActionRotateToEntity : ActionTurn
    {
        public required EntityBase target;

        protected override float Heading => Utils.getAngle(target.position - m_Entity.position);
    }

    /// <summary>Turns to a place.</summary>
    public sealed class ActionRotateToPos : ActionTurn
    {
        public Vector3 pos;

        protected override float Heading => Utils.getAngle(pos - m_Entity.position);
    }

    /// <summary>Keeps facing another fighter for some seconds.</summary>
    public sealed class ActionRotateTime : ActionBase
    {
        public required EntityBase target;
        public float time;
        private float mTime;

        protected override void OnInit() => mTime = time;

        protected override void OnUpdate()
        {
            if (mTime <= 0f)
            {
                End();
                return;
            }
            m_Entity.m_AttackCtrl.RotateHero(Utils.getAngle(target.position - m_Entity.position));
            mTime -= Updater.delta;
        }
    }

    /// <summary>Splits the monster, and ends.</summary>
    public sealed class ActionDivide : ActionBase
    {
        public int entityId;
        public int count;
        public Action<int, int>? action;

        protected override void OnInit()
        {
            action?.Invoke(entityId, count);
            End();
        }
    }

    /// <summary>Hands a movement's id to its callback, and ends.</summary>
    public sealed class ActionMove : ActionBase
    {
        public int moveId;
        public Action<int>? action;

        protected override void OnInit()
        {
            action?.Invoke(moveId);
            End();
        }
    }

    /// <summary>Summons through its callback, and ends.</summary>
    public sealed class ActionCall : ActionBase
    {
        public ActionCallData data;
        public Action<ActionCallData>? action;

        protected override void OnInit()
        {
            action?.Invoke(data);
            End();
        }

        /// <summary>Which character to summon.</summary>
        public readonly record struct ActionCallData(int entityId);
    }
}
