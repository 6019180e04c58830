#!/usr/bin/env bash
# Checks what ship/build.sh made: starts the Linux build once under a virtual screen (its first menu frame,
# drawn with the shipped fonts only, then a clean exit) and looks into the other platforms' outputs for
# their executable and native libraries.
#   ship/check.sh            (after ship/build.sh; DIST=DIR reads elsewhere than dist/)
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
dist=${DIST:-$root/dist}
work=$(mktemp -d "${TMPDIR:-/tmp}/fichas-check.XXXXXX")
xvfb_pid=
cleanup() {
  [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true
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
echo "ship check: every platform's build holds its executable, native library and fonts; the Linux build showed its menu and quit cleanly ($(echo "$out" | grep -o 'first frame after start: [0-9.]* s'))"
