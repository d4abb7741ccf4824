/*
 * Runs a chain of races and keeps it in the record so that it survives a cut. Choosing a car leads
 * through selCar, the cntDown lights and startRace; the cars then drive by themselves and report
 * to OnFinish, and the last arrival calls EndRace. That either pays Ganho or, through setupNewLap,
 * regrids the cars and counts down again without a new choice. Speeds are drawn before the choice,
 * and NewSkin, filled in order of arrival, gives both the places and the next grid.
 */
namespace Vorl.LampRing;

/// <summary>The race: the chosen car's place pays, and a place on the podium earns another race.</summary>
public sealed class BonusCorrida(BonusSetup setup) : CountingBonus(setup, Turvalha.Arts["paddock"].Covering, "CORRIDA")
{
    private const string SkinKey = "skins_";
    private const string SpeedKey = "speeds_";
    private const string LapKey = "laps";
    private const string WinKey = "r_ganho";
    private const string PlayerKey = "player_car";
    private const float BetweenRacesSeconds = 3;
    private const int HugePrize = 600;

    /// <summary>The skins of the cars that have finished, by place.</summary>
    private readonly List<int> NewSkin = [];
    private RaceView view = null!;
    private int PlayerCar;
    private int PlayerPos;
    private int Lap;

    /// <summary>The skin that the operator's R last gave to the last car.</summary>
    private int cu;

    protected override Art sprBigWin => new CarArt(Cars[PlayerCar].CurSkin);

    private IReadOnlyList<CarroMaluco> Cars => view.Cars;

    /// <summary>
    /// Lap is stored from 0 upwards, so -1 can only mean that nothing was saved, and a stored first
    /// race still counts.
    /// </summary>
    private bool HasStoredRace => Record.GetInt(LapKey, -1) >= 0;

    protected override BigWinRoleta CreatePopUp() => new pgtRace(Theme);

    protected override WinTier TierOf(int coins) => coins >= HugePrize ? WinTier.Huge : WinTier.Big;

    protected override float FanfareSeconds(WinTier tier) => snd.LengthOf(tier);

    protected override void SetUp()
    {
        base.SetUp();
        view = Board.Add(new RaceView(Theme, Board.Bounds, !snd.IsOn, selCar));
        view.lapsPanel.setNum(0, RaceRules.MaxLaps + 1);
        foreach (var car in Cars)
        {
            car.onFinish += OnFinish;
        }

        // Must come before loadRace, which falls back on these speeds where the record has none.
        DrawSpeeds();
        if (HasStoredRace)
        {
            loadRace();
        }

        OnOperatorKey(Key.R, () => Cars[^1].SetNewSkin(++cu % RaceRules.Cars));
    }

    protected override void startBonus() => initBonus();

    private void initBonus()
    {
        Turvalha.PlayBonusMusic(snd, RaceSounds.raceBgm);
        if (HasStoredRace)
        {
            // Takes the stored choice as if it had just been made, so the countdown starts again
            // without asking the player.
            selCar(PlayerCar);
        }
        else
        {
            Hint = "Escolha o seu carro!";
            // Despite the name, true goes with the open choice, and cntDown passes false just
            // before the start.
            view.Pits.disableButton(true);
        }
    }

    // The race is decided once the car is chosen, so its speeds are stored then, and not only at the green light: a
    // cut during the countdown runs the same race again. A new choice in the countdown is stored as well.
    private void selCar(int car)
    {
        PlayerCar = car;
        saveRace();

        view.Pits.Select(Cars[car].CurSkin);
        snd.Play(RaceSounds.raceRed);
        // Restarted under one name, so that a new choice replaces the countdown in progress; two
        // of them would each reach startRace.
        Restart(nameof(cntDown), cntDown());
    }

    private IEnumerator<Wait> cntDown()
    {
        Hint = $"Você corre com o carro {Cars[PlayerCar].CurSkin + 1}.";
        view.Followed = Cars[PlayerCar];
        view.semaforo.ResetStagio();
        view.semaforo.Show();
        for (var curTime = 1; curTime <= Semaforo.LastStage; curTime++)
        {
            yield return Wait.Seconds(1);
            view.semaforo.SetStagio(curTime);
            snd.Play(curTime == Semaforo.LastStage ? RaceSounds.raceGreen : RaceSounds.raceYellow);
        }

        // Leaves the last light showing for a second before the cars go.
        yield return Wait.Seconds(1);
        view.semaforo.Hide();
        view.Pits.disableButton(false);
        startRace();
    }

    private void startRace()
    {
        saveRace();
        NewSkin.Clear();
        view.Results.ClearResults();
        // Lap counts from 0 and MaxLaps is the number of extra races, so both figures are shown
        // one higher.
        view.lapsPanel.setNum(Lap + 1, RaceRules.MaxLaps + 1);
        foreach (var (car, length) in Cars.Zip(RaceRules.Lines([.. Cars.Select(car => car.Velocidade)])))
        {
            car.startRace(length);
        }
    }

    private void OnFinish(CarroMaluco car)
    {
        // The count before the car is added is its place, from 0 for the winner. This holds only
        // because startRace clears the list.
        var NextCarPos = NewSkin.Count;
        NewSkin.Add(car.CurSkin);
        Log.Info($"carro: {car.CarId} pos: {NextCarPos}");
        car.RollOut(NextCarPos);
        view.Results.ShowResult(NextCarPos, car.CurSkin, car.CarId == PlayerCar);
        if (car.CarId == PlayerCar)
        {
            PlayerPos = NextCarPos;
            Ganho += RaceRules.Ganhos[PlayerPos];
            Log.Info($"Player Pos: {PlayerPos}");
            Log.Info($"Volta: {Lap}");
            Hint = $"Você chegou em {PlayerPos + 1}º lugar!";
            Party.Sparkle(car, 24);
        }

        // Waits for the whole field even when the player is already home, since setupNewLap needs
        // a finisher's skin for each slot.
        if (NewSkin.Count == Cars.Count)
        {
            EndRace();
        }
    }

    private void EndRace()
    {
        if (RaceRules.RacesAgain(Lap, PlayerPos))
        {
            Hint = "No pódio! Você corre de novo.";
            Party.Confetti();
            After(nameof(setupNewLap), BetweenRacesSeconds, setupNewLap);
        }
        else
        {
            Log.Info(Lap >= RaceRules.MaxLaps ? "Fim da Corrida Limite de Voltas" : "Fim da Corrida por posição");
            Run(Paga());
        }
    }

    private IEnumerator<Wait> Paga() => PayAndClose(Ganho);

    private void setupNewLap()
    {
        foreach (var car in Cars)
        {
            // Slot n takes the skin that finished in place n. If the player came second, car 1 now
            // wears his skin, and PlayerCar has to become 1 to stay with it.
            car.SetNewSkin(NewSkin[car.CarId]);
            car.setupNew();
        }

        PlayerCar = PlayerPos;
        Lap++;
        DrawSpeeds();
        // Saved only after the new lap, grid, car and speeds are all set, so a cut from here on
        // resumes in the next race.
        saveRace();
        Run(cntDown());
    }

    private void DrawSpeeds()
    {
        foreach (var (car, speed) in Cars.Zip(RaceRules.DrawSpeeds(Stage.Random)))
        {
            car.Velocidade = speed;
        }
    }

    /// <summary>
    /// OnFinish adds a prize to Ganho without calling this, so a race run again after a cut starts
    /// from the earlier total and its prize is not counted twice.
    /// </summary>
    private void saveRace()
    {
        foreach (var car in Cars)
        {
            Record.SetInt(SkinKey + car.CarId, car.CurSkin);
            Record.SetFloat(SpeedKey + car.CarId, car.Velocidade);
        }

        Record.SetInt(LapKey, Lap);
        Record.SetInt(WinKey, Ganho);
        Record.SetInt(PlayerKey, PlayerCar);
        Record.Save();
    }

    /// <summary>
    /// Skins, speeds and the player's car are forced into range, because they serve as indexes and
    /// divisors later; a missing skin falls back to the car's own number.
    /// </summary>
    private void loadRace()
    {
        foreach (var car in Cars)
        {
            car.SetNewSkin(Math.Clamp(Record.GetInt(SkinKey + car.CarId, car.CarId), 0, Cars.Count - 1));
            car.Velocidade =
                Math.Clamp(Record.GetFloat(SpeedKey + car.CarId, car.Velocidade), RaceRules.Slow, RaceRules.Fast);
        }

        Lap = Math.Min(Record.GetInt(LapKey), RaceRules.MaxLaps);
        Ganho = Record.GetInt(WinKey);
        PlayerCar = Math.Clamp(Record.GetInt(PlayerKey), 0, Cars.Count - 1);
        view.lapsPanel.setNum(Lap + 1, RaceRules.MaxLaps + 1);
    }
}
