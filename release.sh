#!/usr/bin/env bash
# Builds the game for players to download: ./release.sh [SYSTEM...], of linux-x64, win-x64, osx-x64 and osx-arm64 (all
# four if none is named). Each lands in dist/SYSTEM, a folder that needs nothing installed, and in one archive beside it.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

name="Gravel & Girder"
program=GravelAndGirder
entry=gravel-and-girder
systems=("$@")
[ ${#systems[@]} -gt 0 ] || systems=(linux-x64 win-x64 osx-x64 osx-arm64)
version=$(dotnet msbuild src/Desktop -getProperty:Version)

if ! command -v zip >/dev/null; then
  sudo=
  [ "$(id -u)" = 0 ] || sudo=sudo
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends zip >/dev/null
fi

icons=$(mktemp -d)
trap 'rm -rf "$icons"' EXIT
dotnet run -c Release --project tools/Icons -- "$icons" >/dev/null

publish() { # SYSTEM FOLDER [PROPERTY...]
  local system=$1 folder=$2
  shift 2
  dotnet publish src/Desktop -c Release -r "$system" -o "$folder" -p:DebugType=none --nologo -v quiet "$@" >/dev/null
}

mac_info() { # the application's description, which a Mac reads before it starts anything
  cat <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>${name//&/&amp;}</string>
  <key>CFBundleDisplayName</key><string>${name//&/&amp;}</string>
  <key>CFBundleIdentifier</key><string>games.gravelandgirder</string>
  <key>CFBundleExecutable</key><string>$program</string>
  <key>CFBundleIconFile</key><string>$program.icns</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
  <key>LSMinimumSystemVersion</key><string>14.0</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.simulation-games</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
}

linux_entry() { # a menu entry that starts the program beside it, wherever the folder was unpacked
  cat <<DESKTOP
[Desktop Entry]
Type=Application
Name=$name
Comment=Haul, dig, lift and park: trucks, diggers and cranes
Exec=sh -c 'exec "\$(dirname "\$1")/$program"' sh %k
Icon=$entry
Terminal=false
Categories=Game;Simulation;
DESKTOP
}

linux_menu() { # puts the entry and its icon where the desktop's menu finds them, pointing into this folder
  cat <<'SCRIPT'
#!/bin/sh
# Adds the game to this user's menu of applications. To take it off, delete the two files that this prints.
set -e
here=$(cd "$(dirname "$0")" && pwd)
share=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$share/applications" "$share/icons/hicolor/256x256/apps"
cp "$here/gravel-and-girder.png" "$share/icons/hicolor/256x256/apps/"
sed "s|^Exec=.*|Exec=\"$here/GravelAndGirder\"|" "$here/gravel-and-girder.desktop" >"$share/applications/gravel-and-girder.desktop"
echo "$share/applications/gravel-and-girder.desktop"
echo "$share/icons/hicolor/256x256/apps/gravel-and-girder.png"
SCRIPT
}

mkdir -p dist
for system in "${systems[@]}"; do
  out=dist/$system
  rm -rf "$out" "dist/$program-$system".*
  case $system in
    win-*)
      publish "$system" "$out" -p:ApplicationIcon="$icons/icon.ico"
      mv "$out/Girder.Desktop.exe" "$out/$program.exe"
      (cd "$out" && zip -qr9 "../$program-$system.zip" .)
      ;;
    osx-*)
      app="$out/$name.app/Contents"
      publish "$system" "$app/MacOS"
      mv "$app/MacOS/Girder.Desktop" "$app/MacOS/$program"
      mkdir -p "$app/Resources"
      cp "$icons/icon.icns" "$app/Resources/$program.icns"
      mac_info >"$app/Info.plist"
      (cd "$out" && zip -qry9 "../$program-$system.zip" "$name.app")
      ;;
    linux-*)
      publish "$system" "$out"
      mv "$out/Girder.Desktop" "$out/$program"
      cp "$icons/icon.png" "$out/$entry.png"
      linux_entry >"$out/$entry.desktop"
      linux_menu >"$out/add-to-menu.sh"
      chmod +x "$out/$entry.desktop" "$out/add-to-menu.sh"
      tar -czf "dist/$program-$system.tar.gz" -C dist --transform "s|^$system|$program|" "$system"
      ;;
    *)
      echo "No such system: $system (linux-x64, win-x64, osx-x64 or osx-arm64)" >&2
      exit 2
      ;;
  esac
  printf '%-10s %4s MB folder, %4s MB archive\n' "$system" "$(du -sm "$out" | cut -f1)" \
    "$(du -m "dist/$program-$system".* | cut -f1)"
done
