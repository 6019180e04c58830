#!/usr/bin/env bash
# Checks what ship/build.sh made: starts the Linux build once under a virtual screen (its first menu frame,
# drawn with the shipped fonts only, then a clean exit), starts the Linux build's server once (it must say where
# it listens and answer /health), and looks into the other platforms' outputs for their executable, native
# libraries and server.
#   ship/check.sh            (after ship/build.sh; DIST=DIR reads elsewhere than dist/)
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
dist=${DIST:-$root/dist}
work=$(mktemp -d "${TMPDIR:-/tmp}/fichas-check.XXXXXX")
xvfb_pid=
server_pid=
cleanup() {
  [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true
  [ -n "$server_pid" ] && kill "$server_pid" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT
fail() { echo "ship check: $*" >&2; exit 1; }

# The first bytes of a file, as hex.
magic() { od -An -tx1 -N"$2" "$1" | tr -d ' \n'; }

expect() {
  local file=$1 what=$2 hex=$3
  [ -f "$file" ] || fail "missing $file"
  [ "$(magic "$file" $((${#hex} / 2)))" = "$hex" ] || fail "$file is not $what"
}

expect "$dist/linux-x64/Fichas/Fichas" "a Linux executable" 7f454c46
expect "$dist/linux-x64/Fichas/libraylib.so" "a Linux library" 7f454c46
[ -f "$dist/linux-x64/Fichas/fichas.desktop" ] || fail "no desktop entry in the Linux build"
expect "$dist/win-x64/Fichas/Fichas.exe" "a Windows executable" 4d5a
expect "$dist/win-x64/Fichas/raylib.dll" "a Windows library" 4d5a
expect "$dist/win-x64/Fichas/e_sqlite3.dll" "a Windows library" 4d5a
# Mach-O 64-bit, then the CPU type: x86-64 (0x01000007) or arm64 (0x0100000c), little-endian.
for mac in osx-x64:07000001 osx-arm64:0c000001; do
  rid=${mac%%:*} cpu=${mac#*:}
  contents=$dist/$rid/Fichas.app/Contents
  expect "$contents/MacOS/Fichas" "a macOS executable for $rid" "cffaedfe$cpu"
  expect "$contents/MacOS/libraylib.dylib" "a macOS library for $rid" "cffaedfe$cpu"
  [ -f "$contents/Info.plist" ] && [ -f "$contents/Resources/fichas.icns" ] || fail "$rid: the app bundle lacks Info.plist or its icon"
done
# The game's server, which it starts to host a match on the local network, sits in server/ beside it.
expect "$dist/linux-x64/Fichas/server/Fichas.Server" "a Linux executable" 7f454c46
expect "$dist/win-x64/Fichas/server/Fichas.Server.exe" "a Windows executable" 4d5a
for mac in osx-x64:07000001 osx-arm64:0c000001; do
  rid=${mac%%:*} cpu=${mac#*:}
  expect "$dist/$rid/Fichas.app/Contents/MacOS/server/Fichas.Server" "a macOS executable for $rid" "cffaedfe$cpu"
done
for rid in linux-x64 win-x64 osx-x64 osx-arm64; do
  fonts=$(find "$dist/$rid" -path '*/Fonts/*.ttf' | wc -l)
  [ "$fonts" -ge 2 ] || fail "$rid: the build carries no fonts"
done

# One start of the Linux build on a virtual screen of its own, with the system's fonts out of reach.
display=
for n in $(seq 90 140); do
  if [ ! -e "/tmp/.X$n-lock" ] && [ ! -e "/tmp/.X11-unix/X$n" ]; then display=:$n; break; fi
done
[ -n "$display" ] || fail "no free X display number"
Xvfb "$display" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
xvfb_pid=$!
for _ in $(seq 100); do [ -e "/tmp/.X11-unix/X${display#:}" ] && break; sleep 0.05; done
printf 'pcm.!default { type null }\n' > "$work/asound.conf"
out=$(DISPLAY=$display ALSA_CONFIG_PATH=$work/asound.conf FICHAS_SYSTEM_FONTS=0 \
  timeout 120 "$dist/linux-x64/Fichas/Fichas" --data-dir "$work/data" --lang EN --bench --quit-after 1 \
  --screenshot "$work/menu.png" 2>&1) || fail "the Linux build exited with an error:
$out"
[ "$(magic "$work/menu.png" 8)" = 89504e470d0a1a0a ] || fail "the Linux build saved no menu frame"
echo "$out" | grep -Eq 'font loads: [1-9]' || fail "the Linux build drew no text in the shipped fonts:
$out"

# The Linux build's server as the game starts it: a free port, one line saying where, then /health.
"$dist/linux-x64/Fichas/server/Fichas.Server" --port 0 --announce-listening --parent-pid $$ --Fichas:Listen=127.0.0.1 \
  > "$work/server.out" 2>&1 < /dev/null &
server_pid=$!
url=
for _ in $(seq 600); do
  url=$(sed -n 's/^fichas-listening //p' "$work/server.out" | head -n1)
  [ -n "$url" ] && break
  kill -0 "$server_pid" 2>/dev/null || fail "the Linux build's server exited before it listened:
$(cat "$work/server.out")"
  sleep 0.1
done
[ -n "$url" ] || fail "the Linux build's server never said where it listens:
$(cat "$work/server.out")"
port=${url##*:}
health=$(python3 -c 'import sys, urllib.request; print(urllib.request.urlopen("http://127.0.0.1:%s/health" % sys.argv[1], timeout=10).read().decode())' "$port") \
  || fail "the Linux build's server did not answer /health"
echo "$health" | grep -q '"status":"ok"' || fail "the Linux build's server answered /health with: $health"
kill "$server_pid"
wait "$server_pid" 2>/dev/null || true
server_pid=

echo "ship check: every platform's build holds its executable, native library, server and fonts; the Linux build showed its menu and quit cleanly ($(echo "$out" | grep -o 'first frame after start: [0-9.]* s')), its server answered /health"
