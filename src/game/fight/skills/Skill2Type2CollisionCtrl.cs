namespace KiClash.Fight;

/// <summary>Referees a clash of two beams: the player's presses against the AI's steady rise.</summary>
public sealed class Skill2Type2CollisionCtrl : Component
{
    /// <summary>Seconds between two pushes.</summary>
    const float collisionCooldown = 0.3f;

    const float maxCollisionTime = 8;
    const float enemyAddPowerCooldown = 0.25f;

    /// <summary>A clash is running.</summary>
    public bool kameCollsion;

    public int playerPower;
    public int enemyPower;
    public Skill2Type2V3? playerKame;
    public Skill2Type2V3? enemyKame;

    float collisionTimer;
    int collisionCounter;
    float enemyAddPowerTimer;

    /// <summary>The clashes so far: the roar of one belongs to it alone, and cannot run on into the next.</summary>
    int clashes;

    public void AddPlayerPower() => playerPower++;

    public void AddEnemyPower() => enemyPower++;

    public void SetPlayerKame(Skill2Type2V3 beam)
    {
        playerKame = beam;
        StartKameCollision();
    }

    public void SetEnemyKame(Skill2Type2V3 beam)
    {
        enemyKame = beam;
        StartKameCollision();
    }

    /// <summary>Each beam reports itself as it touches the other, so the clash starts with the second report.</summary>
    public void StartKameCollision()
    {
        if (playerKame is null || enemyKame is null)
            return;
        if (!kameCollsion)
        {
            var clash = ++clashes;
            GPSoundCtrl.Instance?.PlayKameLoopSound(lasts: () =>
                this.Live() is { kameCollsion: true } referee && referee.clashes == clash
            );
        }
        (collisionCounter, playerPower, enemyPower, collisionTimer) = (1, 0, 0, 0.1f);
        Log.Info("start Kame Collision");
        kameCollsion = true;
    }

    public void LostKameCollision(bool isPlayer)
    {
        Log.Info(isPlayer ? "player thua" : "Enemy thua");
        var winner = isPlayer ? enemyKame : playerKame;
        EndKameCollision();
        winner?.LeaveClash();
        winner?.LaunchWinEff();
    }

    /// <summary>A draw: both beams go up in one explosion.</summary>
    public void PairKameCollision()
    {
        var (player, enemy) = (playerKame, enemyKame);
        EndKameCollision();
        player?.Explosion();
        player?.PairCollision();
        enemy?.PairCollision();
    }

    /// <summary>Nothing more to stop: the roar belongs to the clash, and ends with it.</summary>
    public void EndKameCollision() => (kameCollsion, playerKame, enemyKame) = (false, null, null);

    /// <summary>A beam has left the stage for a reason of its own; a clash that it was in is over.</summary>
    public void Withdraw(Skill2Type2V3 beam)
    {
        if (beam != playerKame && beam != enemyKame)
            return;
        var rival = beam == playerKame ? enemyKame : playerKame;
        EndKameCollision();
        rival?.LeaveClash();
    }

    static bool CasterFights(Skill2Type2V3? beam) => beam?.author.Live() is { inputCtrl.IsInFight: true };

    protected override void OnFrame()
    {
        if (!kameCollsion || GameTime.Paused)
            return;
        // A clash is fought between two casters: once either is out of the fight, knocked out or stopped with the
        // battle, there is nobody to decide it, and both beams go up as in a draw.
        if (!CasterFights(playerKame) || !CasterFights(enemyKame))
        {
            PairKameCollision();
            return;
        }
        if (GPV3.Instance?.inputPlayerCtrl.inputAttack == true)
            AddPlayerPower();
        collisionTimer += GameTime.Delta;
        enemyAddPowerTimer += GameTime.Delta;
        if (enemyAddPowerTimer > enemyAddPowerCooldown)
        {
            enemyAddPowerTimer = 0;
            AddEnemyPower();
        }
        if (collisionTimer > collisionCooldown * collisionCounter)
        {
            playerKame!.collisionDirector = playerPower - enemyPower;
            enemyKame!.collisionDirector = enemyPower - playerPower;
            collisionCounter++;
        }
        if (collisionTimer > maxCollisionTime)
        {
            Log.Info("no o giua troi");
            PairKameCollision();
        }
    }
}
