#!/usr/bin/env bash
# Plays a scene in a real `./dev drive` process on a data folder on disk, kills the process with SIGKILL at a random
# moment, starts it again on the same folder, and so on. Half the kills come at any moment of play, half a few
# milliseconds after the game noted money, when it pays and saves. Then `./dev audit` checks that the store loads,
# that, run by run, the club's ledger paid and took no more than the game's book decided, and that what a kill left
# unpaid was paid by a later start: the next run's, or the audit's own, which opens the game once more and leaves it.
# A stake whose debit a kill took is counted apart, as the app never sends a debit twice; it does not fail the test.
# So is a credit on its way: the kill fell once the save that ends the round's record had begun, and the club, which
# runs in the same process, never booked it. The app never sends a credit twice, so it is lost as on the network.
#
#   tools/kill-test.sh KEY [KILLS] [SEED]
#   tools/kill-test.sh KEY+spend [KILLS] [SEED]  the same, and each round another device spends the club's coins just
#                                                before the next stake reaches it, so that the club refuses stakes
#   tools/kill-test.sh families [KILLS] [SEED]    one game of each family in turn, and one of them with refusals
#
# PLAY holds the script lines that play; Wumbra 2, Grendal, roulette, the lamp-ring games, Selvora and Brasum have
# their own, and any other scene presses Space and Enter over and over. A bonus that a kill left open may need more, as "try pick0;
# try pick1; ..." in the repeat. More than a quarter of runs that note nothing fail the test, as the lines do not play
# then. The last run's output and the folder are kept, and named at the end, with a copy of the folder as the kills
# left it, which can be audited again, and the settings that each run started from. The runs and the audit go by a build
# of their own, kept in the folder as dev/: audit a copy of as-killed with VORL_DEV_BUILD=DIR/dev, so that both audits
# judge by the same code.
#
# FAILING_SAVES=1 stands a folder where the settings' new file is written for part of every other run, from a moment
# of play until after the kill, so that a run is killed while its saves fail, and the next starts while they work.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
key=${1:?usage: tools/kill-test.sh KEY[+spend]|families [KILLS] [SEED]}
kills=${2:-50}
seed=${3:-1}

# Video bingo, lamp ring, reel slots, Grendal and the table games; and the reel slot again, with its stakes refused.
families=(wumbra2 vultrena vultro2 Grendal roleta vultro2+spend)
if [ "$key" = families ]; then
  for game in "${families[@]}"; do
    echo "== $game"
    "$0" "$game" "$kills" "$seed" || status=1
  done
  exit "${status:-0}"
fi

# A refused stake's round, its free spins and their take-backs are played with the coins topped up again after it.
spend=""
if [[ $key == *+spend ]]; then
  key=${key%+spend}
  spend="spend; wait 0.3; topup 300; "
fi

forever="${spend}wait 0.2 until rounds 1000000 1000000"
picks=$(printf 'try pick%d; ' {0..11})
case $key in
  wumbra2) usual="repeat key Space; key Enter; try fechaCompra; try btOk; $forever" ;;
  Grendal) usual="repeat try button7; key Space; key Enter; $forever" ;;
  roleta) usual="repeat try spot17; try play; $forever" ;;
  # Brasum opens on its menu: JOGAR, then the table's bet, deal, hold and double-up buttons.
  brasum) usual="repeat try menuGame; try button_10; try button_13; try button_9; try button_11; try button_8; $forever" ;;
  # The lamp-ring games' own bonuses: the picks of the jackpot, the cauldron, the pumpkins and the fridge, the
  # penalties' team, target and prize, the race's car and the slot's spin, and the trampoline's jump. Space alone plays
  # them: as a bonus or the free rounds that a kill left open are opened again, only the lobby's button can be pressed
  # for a moment, so the keys' first stop is there, and a second Enter would leave the game with the bonus to play.
  vultrena) usual="repeat key Space; $picks$forever" ;;
  pelotim) usual="repeat key Space; ${picks}try team0; try target2; try collect; $forever" ;;
  turvalha) usual="repeat key Space; ${picks}try car0; try spin; $forever" ;;
  nivrosa) usual="repeat key Space; ${picks}try shoot; $forever" ;;
  # A frog or sun bonus that a kill left open reopens at the next start and wants its own picks.
  selvora) usual="repeat key Space; key Enter; $(printf 'try sol%d; ' {1..12})$(printf 'try sapo%d; ' {1..5})try dado1; try btIniciar; try btInicio; $forever" ;;
  *) usual="repeat key Space; key Enter; $forever" ;;
esac
play=${PLAY:-$usual}

# A run that resumes a long bonus notes nothing until the bonus ends: Turvalha's race is replayed from its lights to
# the finish, which outlasts the seconds of play before a kill. Such a game's runs wait, up to this many hundredths of
# a second, until they have noted something, and only then are killed, at any moment or after a note as the others.
first_note=0
case $key in
  turvalha) first_note=6000 ;;
esac
work=$(mktemp -d "${TMPDIR:-/tmp}/vorl-kill-XXXXXX")
data=$work/data
journal=$work/book.txt
touch "$journal"
idle=0

# Every run and the audit go by one build, kept beside the folder, as does an audit of its copy later: a build that
# another `./dev` makes meanwhile, or the tree changed by the time the copy is audited, would judge the runs by other
# code than the code that played them, and two audits of one folder would disagree.
VORL_DEV_BUILD="" "$root/dev" scenes >/dev/null
cp -r "$root/artifacts/dev" "$work/dev"
built_from=$(git -C "$root" describe --always --dirty 2>/dev/null || echo "a tree outside git")
export VORL_DEV_BUILD=$work/dev
RANDOM=$seed
size() { stat -c %s "$journal"; }

# The notes written after a byte of the journal, its run's own start line, what its start found on disk (the changes
# and refusals kept, and its print), the prints of its saves, the steps that ended unsaved, the lines that tell failing
# saves and the codes below a stake left out.
notes_since() { tail -c "+$(($1 + 1))" "$journal" | grep -vcE '^(start|kept|found|stored|step|unsaved|saved|below|refused)( |$)' || true; }

mkdir -p "$work/stores"
for ((run = 1; run <= kills; run++)); do
  # What each run started from, records of cut rounds and all, to trace a run that the audit questions.
  if [ -d "$data" ]; then
    find "$data" -name settings.json -exec cp {} "$work/stores/before-run-$run.json" \;
  fi

  # The balance is set before the game opens, as a game that keeps its own purse (Grendal) takes it at its start.
  printf 'journal "%s"\nseed %d\ncoins 20000\nopen %s\n%s\n' "$journal" $((seed * 1000 + run)) "$key" "$play" \
    >"$work/play.drive"
  started=$(size)
  "$root/dev" drive "$work/play.drive" --data "$data" >"$work/run.out" 2>&1 &
  pid=$!
  blocker=$data/practice/settings.json.new
  if [ "${FAILING_SAVES:-0}" = 1 ] && ((run % 2 == 1)); then
    # The app's own new file may stand there for the moment of a save: the folder goes up once that is renamed.
    (sleep "$((1 + RANDOM % 3)).$((RANDOM % 10))"
      for ((try = 0; try < 100; try++)); do mkdir -p "$blocker" 2>/dev/null && break; sleep 0.01; done) &
  fi

  # Let it start and play for a while: about a second to start, then one to four of play.
  sleep "$((1 + RANDOM % 4)).$((RANDOM % 10))"
  for ((tick = 0; tick < first_note && $(notes_since "$started") == 0; tick++)); do sleep 0.01; done
  if ((run % 2 == 0)); then
    before=$(size)
    for ((tick = 0; tick < 300 && $(size) == before; tick++)); do sleep 0.01; done
    sleep "0.0$((RANDOM % 3))$((RANDOM % 10))"
  fi

  if ! kill -0 "$pid" 2>/dev/null; then
    wait "$pid" || true
    echo "run $run ended before it was killed:" >&2
    tail -n 20 "$work/run.out" >&2
    exit 1
  fi
  kill -KILL "$pid"
  wait "$pid" 2>/dev/null || true
  wait
  rm -rf "$blocker"
  if (($(notes_since "$started") == 0)); then
    idle=$((idle + 1))
  fi
  echo "run $run killed; the journal holds $(notes_since 0) notes"
done

# The audit's own start pays what the runs left, into the folder itself: a copy as the runs left it can be audited again,
# by a copy of its own, with the runs' build.
cp -r "$data" "$work/as-killed"
echo "Data folder and journal: $work (as the kills left it: $work/as-killed; the build of $built_from: $work/dev)"
"$root/dev" audit "$data" "$journal" --scene "$key"
if ((idle * 4 > kills)); then
  echo "$idle of $kills runs noted nothing: PLAY does not play what the scene shows." >&2
  exit 1
fi
