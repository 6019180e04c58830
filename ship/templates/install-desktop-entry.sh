#!/bin/sh
# Adds Fichas to the desktop's application menu for this user, pointing at this folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps=${XDG_DATA_HOME:-$HOME/.local/share}/applications
icons=${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps
mkdir -p "$apps" "$icons"
cp "$here/fichas.png" "$icons/fichas.png"
sed -e "s|^Exec=.*|Exec=\"$here/Fichas\"|" -e "s|^TryExec=.*|TryExec=$here/Fichas|" "$here/fichas.desktop" > "$apps/fichas.desktop"
echo "Fichas added to the application menu ($apps/fichas.desktop)."
