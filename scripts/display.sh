# Shared by the scripts that open the game's window on a machine that may have no screen.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs a virtual display, the software renderer and the tool that sends keys and clicks, where they are missing.
need_display_tools() {
  local packages=(xvfb xauth xdotool x11-utils libgl1 libgl1-mesa-dri libglx-mesa0 libxi6 libxcursor1 libxinerama1 libxrandr2)
  if ! command -v apt-get >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
    echo "Install Xvfb, xdotool and Mesa with your package manager first." >&2
    return 1
  fi
  [ "$(dpkg-query -W -f '${db:Status-Status}\n' "${packages[@]}" 2>/dev/null | grep -cx installed)" -ge ${#packages[@]} ] && return
  local sudo=
  [ "$(id -u)" = 0 ] || sudo=sudo
  echo "Installing ${packages[*]}"
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null
}

# Runs a command on the present display or, where there is none, on a virtual one.
with_display() {
  if [ -n "${DISPLAY:-}" ] || [ "$(uname)" != Linux ]; then
    "$@"
  else
    need_display_tools
    xvfb-run -a -s "-screen 0 2560x1440x24" "$@"
  fi
}

# Installs Wine, which runs the Windows build on the virtual display, where it is missing.
need_wine() {
  command -v wine >/dev/null && command -v wineserver >/dev/null && return
  if ! command -v apt-get >/dev/null; then
    echo "Install Wine with your package manager first." >&2
    return 1
  fi
  local sudo=
  [ "$(id -u)" = 0 ] || sudo=sudo
  echo "Installing wine"
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends wine wine64 >/dev/null
}
