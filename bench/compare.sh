#!/usr/bin/env bash
# Measures the game against a bare window with the same flags, alternating runs (A B A B ...), and prints
# the medians and ratios of every row. Needs DISPLAY (an X server such as Xvfb), xdotool and python3.
#   bench/compare.sh [PAIRS]      (default 5 pairs)
# FICHAS_APP=DIR skips the build and measures the executable already published in DIR.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
: "${DISPLAY:?set DISPLAY to the X display to measure on}"
work=$(mktemp -d "${TMPDIR:-/tmp}/fichas-bench.XXXXXX")
trap 'rm -rf "$work"' EXIT
app=${FICHAS_APP:-}
if [ -z "$app" ]; then
  app=$work/app
  rid=$(dotnet --info | sed -n 's/^ *RID: *//p' | head -n1)
  echo "publishing Release ($rid, as it ships) ..." >&2
  # The same switches as ship/build.sh: a Linux build for this machine would otherwise be compiled ahead of time.
  dotnet publish "$root/src/Fichas" -c Release -r "$rid" --self-contained -o "$app" -p:FichasAot=false -p:PublishTrimmed=false -v quiet -nologo >&2
fi
# A silent sound device, so the sound code runs as it does for a player.
printf 'pcm.!default { type null }\n' > "$work/asound.conf"
export ALSA_CONFIG_PATH=${ALSA_CONFIG_PATH:-$work/asound.conf}
python3 "$root/bench/compare.py" --app "$app" --work "$work" --pairs "${1:-5}"
# Every phase of the menu side and of a match; FICHAS_BEFORE=DIR puts an older published build beside it.
python3 "$root/bench/frames.py" --app "$app" --pairs "${1:-5}" ${FICHAS_BEFORE:+--before "$FICHAS_BEFORE"}
