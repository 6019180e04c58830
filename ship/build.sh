#!/usr/bin/env bash
# Makes the builds players download, each with nothing else to install:
#   ship/build.sh [RID ...]        (default: linux-x64 win-x64 osx-x64 osx-arm64)
# into dist/<RID>/ plus an archive beside it (dist/Fichas-<RID>.tar.gz, or .zip for Windows).
# The game: linux-x64 is compiled with Native AOT (it needs clang, lld and zlib's headers, installed here when
# missing); the others, whose OS the AOT compiler cannot link for from Linux, are self-contained, trimmed and
# ReadyToRun. Beside it in server/, every build carries the game's server (Orleans, SignalR), which the game starts
# as a child process to host a match on the local network: self-contained and ReadyToRun, untrimmed, since
# neither Orleans nor SignalR's server survives trimming or Native AOT.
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

aot_tools() {
  local need=()
  command -v clang >/dev/null 2>&1 || need+=(clang)
  command -v ld.lld >/dev/null 2>&1 || need+=(lld)
  [ -e /usr/include/zlib.h ] || need+=(zlib1g-dev)
  [ ${#need[@]} -eq 0 ] && return
  echo "installing for Native AOT: ${need[*]}" >&2
  export DEBIAN_FRONTEND=noninteractive
  apt-get update -qq
  apt-get install -y -qq --no-install-recommends "${need[@]}" >/dev/null
}

# dotnet publish, failing on any trim or AOT warning (the projects treat warnings as errors).
publish_project() {
  local project=$1 rid=$2 out=$3
  shift 3
  dotnet publish "$root/src/$project" -c Release -r "$rid" --self-contained -o "$out" \
    -p:Version="$version" -p:DebugType=none -p:DebugSymbols=false -v quiet -nologo "$@" >&2
  # Symbols stay with the build machine, not with the players.
  rm -f "$out"/*.dbg "$out"/*.pdb "$out"/*.dSYM
}

publish() {
  local rid=$1 out=$2
  echo "publishing $rid ..." >&2
  publish_project Fichas "$rid" "$out"
  local lib
  lib=$(native_lib "$rid")
  [ -f "$out/$lib" ] || { echo "$rid: the publish holds no $lib" >&2; exit 1; }
  publish_project Fichas.Server "$rid" "$out/server" -p:PublishReadyToRun=true -p:PublishTrimmed=false
  local server=$out/server/Fichas.Server
  [ "${rid%%-*}" = win ] && server=$server.exe
  [ -f "$server" ] || { echo "$rid: the publish holds no server executable" >&2; exit 1; }
}

for rid in "${rids[@]}"; do
  case $rid in
    linux-x64|win-x64|osx-x64|osx-arm64) ;;
    *) echo "unknown runtime: $rid (one of linux-x64 win-x64 osx-x64 osx-arm64)" >&2; exit 2 ;;
  esac
  [ "$rid" = linux-x64 ] && aot_tools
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
