#!/usr/bin/env bash
# Makes the builds players download, each with nothing else to install:
#   ship/build.sh [RID ...]        (default: linux-x64 win-x64 osx-x64 osx-arm64)
# into dist/<RID>/ plus an archive beside it (dist/Fichas-<RID>.tar.gz, or .zip for Windows).
# Every build is self-contained and ReadyToRun, untrimmed: the game hosts a match on the local network with the
# server inside its own process, and that server (Orleans, SignalR) can neither be compiled with Native AOT nor
# trimmed safely, so Linux no longer gets a Native AOT build.
# FICHAS_VERSION sets the version the builds carry (default 1.0.0); DIST=DIR writes elsewhere than dist/.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
dist=${DIST:-$root/dist}
version=${FICHAS_VERSION:-1.0.0}
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-x64 osx-arm64)

native_lib() {
  case $1 in
    linux-*) echo libraylib.so ;;
    win-*) echo raylib.dll ;;
    osx-*) echo libraylib.dylib ;;
  esac
}


publish() {
  local rid=$1 out=$2
  echo "publishing $rid ..." >&2
  dotnet publish "$root/src/Fichas" -c Release -r "$rid" --self-contained -o "$out" \
    -p:FichasAot=false -p:PublishTrimmed=false \
    -p:Version="$version" -p:DebugType=none -p:DebugSymbols=false -v quiet -nologo >&2
  # Symbols stay with the build machine, not with the players.
  rm -f "$out"/*.dbg "$out"/*.pdb "$out"/*.dSYM
  local lib
  lib=$(native_lib "$rid")
  [ -f "$out/$lib" ] || { echo "$rid: the publish holds no $lib" >&2; exit 1; }
}

for rid in "${rids[@]}"; do
  case $rid in
    linux-x64|win-x64|osx-x64|osx-arm64) ;;
    *) echo "unknown runtime: $rid (one of linux-x64 win-x64 osx-x64 osx-arm64)" >&2; exit 2 ;;
  esac
  target=$dist/$rid
  rm -rf "$target" "$dist/Fichas-$rid".*
  mkdir -p "$target"
  case $rid in
    linux-*)
      publish "$rid" "$target/Fichas"
      cp "$root/ship/templates/fichas.desktop" "$target/Fichas/fichas.desktop"
      cp "$root/ship/templates/install-desktop-entry.sh" "$target/Fichas/"
      chmod +x "$target/Fichas/install-desktop-entry.sh"
      tar -C "$target" -czf "$dist/Fichas-$rid.tar.gz" Fichas
      ;;
    win-*)
      publish "$rid" "$target/Fichas"
      (cd "$target" && python3 -m zipfile -c "$dist/Fichas-$rid.zip" Fichas)
      ;;
    osx-*)
      app=$target/Fichas.app/Contents
      publish "$rid" "$app/MacOS"
      mkdir -p "$app/Resources"
      cp "$root/ship/icon/fichas.icns" "$app/Resources/fichas.icns"
      sed "s/@VERSION@/$version/g" "$root/ship/templates/Info.plist" > "$app/Info.plist"
      printf 'APPL????' > "$app/PkgInfo"
      tar -C "$target" -czf "$dist/Fichas-$rid.tar.gz" Fichas.app
      ;;
  esac
  echo "$rid: $(du -sh "$target" | cut -f1) in $target" >&2
done
