namespace Qaro.Battle;

/// <summary>How the AI moves a hero: it only lays a path and sets the moving flag, which drops when the hero arrives.</summary>
internal static class Walking
{
    private const float SinkingSpeed = 0.5f;

    extension(BattleEntity hero)
    {
        public bool IsWalking => hero.roleStatusComponent.isMove != 0;

        public float SquaredDistanceTo(ArenaEntity other) =>
            Vector3.DistanceSquared(hero.moveComponent.pos, other.moveComponent.pos);

        /// <summary>Lays a path without setting off, and says whether it gets there.</summary>
        public bool PlanPath(Vector3 goal)
        {
            Navigation.FindPath(hero.moveComponent.pos, goal, hero.moveComponent.path);
            return hero.moveComponent.path.IsComplete;
        }

        public void FollowPath()
        {
            if (hero.moveComponent.path.Corners.Count == 0)
                return;
            hero.moveComponent.nextPathIndex = 0;
            hero.moveComponent.commit();
            hero.SetWalking(true);
        }

        public void WalkTo(Vector3 goal)
        {
            hero.PlanPath(goal);
            hero.FollowPath();
        }

        public void DropPath()
        {
            hero.moveComponent.path.ClearCorners();
            hero.moveComponent.nextPathIndex = 0;
        }

        public void StopInPlace()
        {
            hero.SetWalking(false);
            hero.DropPath();
            hero.moveComponent.commit();
        }

        public void SetWalking(bool walking)
        {
            hero.roleStatusComponent.isMove = walking ? 1 : 0;
            hero.roleStatusComponent.commit();
        }

        /// <summary>One frame of lying dead: one timer makes the body sink, the other takes it off the field.</summary>
        public void LieDead(ref float dieTime, ref float disappearTimer)
        {
            dieTime -= Frame.Delta;
            disappearTimer -= Frame.Delta;
            if (dieTime < 0)
            {
                hero.battleData.entityComponent.RemovePlayer(hero);
                hero.battleData.entityComponent.commit();
            }
            if (disappearTimer < 0)
                hero.moveComponent.MoveTo(hero.moveComponent.pos - Vector3.UnitY * SinkingSpeed * Frame.Delta);
        }
    }
}
