#!/usr/bin/env bash
# Plays normal battles in the real window at the game's own size and prints the process's resident MB each time a
# battle has gone back to the lobby, with its parts by kind on standard error: battles.sh [BATTLES] [SEED]. Needs a
# Release build, Xvfb and xauth. With KEEP_SMAPS=DIR, each battle's /proc/PID/smaps is kept there as battle-N.smaps,
# for comparing the mappings of two battles.
set -euo pipefail
script=$(cd "$(dirname "$0")" && pwd)/$(basename "$0")
cd "$(dirname "$script")/../.."
battles=${1:-20}
seed=${2:-1}
playtest=${PLAYTEST:-artifacts/bin/Vornikade.Playtest/release_linux-x64/playtest}

if [ -z "${DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 800x1200x24" "$script" "$@"
fi

log=$(mktemp)
coproc GAME { exec "$playtest" script - --window --seed "$seed" 2>"$log"; }
trap 'kill "$GAME_PID" 2>/dev/null || true; rm -f "$log"' EXIT

# Runs steps, then answers with the state line once the game has done them.
steps() {
  printf '%s\n' "$@" state >&"${GAME[1]}"
  IFS= read -r state <&"${GAME[0]}" || { tail -5 "$log" >&2; exit 1; }
}

resident_mb() { awk '/^VmRSS/ { printf "%d", $2 / 1024 }' "/proc/$GAME_PID/status"; }

# Back in the lobby, past the offers and the popups that follow a battle.
to_the_lobby() {
  local tries control
  for ((tries = 0; tries < 60; tries++)); do
    steps "wait 1"
    for control in DeclineAd ChestTap CloseLevelUp Confirm; do
      if [[ $state == *"$control\""* ]]; then
        steps "tap $control"
        continue 2
      fi
    done
    [[ $state == '{"scene":"LobyScene"'* ]] && return
  done
  echo "the lobby never came back: $state" >&2
  exit 1
}

# The driver opens a fixed size; the game itself opens at this on an 800 x 1200 screen.
steps
xdotool search --sync --name '^Vornikade$' windowsize --sync 595 1056 >/dev/null
figures=()
for ((battle = 1; battle <= battles; battle++)); do
  steps "battle normal" autoplay
  to_the_lobby
  steps "wait 4"
  figures+=("$(resident_mb)")
  if [ -n "${KEEP_SMAPS:-}" ]; then
    mkdir -p "$KEEP_SMAPS"
    cp "/proc/$GAME_PID/smaps" "$KEEP_SMAPS/battle-$battle.smaps"
  fi
  echo "battle $battle: ${figures[-1]} MB ($(awk -f tools/memory/kinds.awk "/proc/$GAME_PID/smaps"))" >&2
done
echo "{\"seed\":$seed,\"residentMb\":[$(IFS=,; echo "${figures[*]}")]}"
